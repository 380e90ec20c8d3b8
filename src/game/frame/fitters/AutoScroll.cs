namespace Game.Frame.Fitters;

/// <summary>Scrolls the <see cref="ScrollView"/> on the same node, at an even speed, to bring a row into view.</summary>
public sealed class AutoScroll : Component
{
    public enum Status { NONE, MOVE_ONCE, MOVE_TO_BOTTOM }

    /// <summary>World units from its line at which a row counts as lined up.</summary>
    private const float NearEnough = 50;

    public float visibleTopPadding, visibleBottomPadding;
    public float onceMoveDuration = 0.5f;

    /// <summary>Scrolls through all the content, in <see cref="autoPlayDuration"/>, each time the component is enabled.</summary>
    public bool playOnEnable;
    public float autoPlayDuration = 10;

    private Node? content, currRect;
    private (float Bottom, float Top) visibleRange;
    private Status status, nextStatus;
    private float currRectDuration, timeLeft, rtPrecent;
    private bool isPause;

    /// <summary>Starts a move to <paramref name="rt"/>, in place of any under way.</summary>
    /// <param name="moveDuration">Above 0, the seconds in which to scroll on to its bottom afterwards.</param>
    /// <param name="precent">0 lines its top up with the view's, 1 its bottom.</param>
    public void SetCurrRect(Node rt, float moveDuration, float precent)
    {
        (currRect, currRectDuration, rtPrecent) = (rt, moveDuration, precent);
        (status, timeLeft, isPause) = (Status.MOVE_ONCE, onceMoveDuration, false);
        if (moveDuration > 0) nextStatus = Status.MOVE_TO_BOTTOM;
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public static (float Bottom, float Top) GetRtRange(Node rt) => (rt.WorldBounds.YMin, rt.WorldBounds.YMax);

    protected override void OnStart() => SetUp();

    protected override void OnEnable()
    {
        if (!playOnEnable) return;
        SetUp();
        if (content is not null) SetCurrRect(content, autoPlayDuration, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (content is null || !currRect.IsAlive() || status == Status.NONE || isPause || timeLeft <= 0) return;
        var (row, view) = (GetRtRange(currRect), visibleRange);
        var distance = float.Lerp(view.Top - row.Top, view.Bottom - row.Bottom, status == Status.MOVE_ONCE ? rtPrecent : 1);
        if (status == Status.MOVE_ONCE && Math.Abs(distance) < NearEnough)
        {
            Advance();
            return;
        }

        if (status == Status.MOVE_TO_BOTTOM && distance <= 0) Advance();
        content.Position += new Vector2(0, distance * Math.Min(1, Time.PhysicsStep / timeLeft));

        // A row near either end cannot be lined up, and a push past the end would only make the list bounce.
        if (Node.Get<ScrollView>() is { } list) list.Offset = Math.Clamp(list.Offset, 0, list.Range);
        timeLeft -= Time.PhysicsStep;
        var all = GetRtRange(content);
        if (timeLeft <= 0 || all.Bottom >= view.Bottom || all.Top <= view.Top) Advance();
    }

    private void SetUp()
    {
        content = Node.Get<ScrollView>()?.Content;
        var (bottom, top) = GetRtRange(Node);
        visibleRange = (bottom + visibleBottomPadding, top - visibleTopPadding);
    }

    private void Advance()
    {
        (status, nextStatus) = (nextStatus, Status.NONE);
        if (status == Status.MOVE_TO_BOTTOM) timeLeft = currRectDuration;
    }
}
