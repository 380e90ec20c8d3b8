namespace Engine.Tweening;

/// <summary>
/// A change over game time. It plays from the moment it is made, unless a sequence or an animator takes it over,
/// and dies with its node. Switching the node off does not stop it.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1, loop;
    private bool backAndForth, unscaled;
    private double elapsed;
    private Action? completed;

    private protected Tween(Node target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>It has completed or was killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds with the delay and all loops.</summary>
    public float FullDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    internal bool IsAdopted { get; set; }

    public Tween Delayed(float seconds) => Change(() => delay = seconds);

    /// <summary>Plays that many passes, each from the start or, back and forth, each from where the last one ended.</summary>
    public Tween Looped(int passes = Forever, bool backAndForth = false) =>
        Change(() => (loops, this.backAndForth) = (passes, backAndForth));

    /// <summary>Ignores the time scale, for what must move while the game is paused.</summary>
    public Tween Unscaled() => Change(() => unscaled = true);

    /// <summary>Adds a call for when the tween has played to its end; a killed tween makes none.</summary>
    public Tween Then(Action action) => Change(() => completed += action);

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end. An endless tween just stops.</summary>
    public void Complete()
    {
        if (!IsDone && loops != Forever) Seek(FullDuration);
        Kill();
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    /// <summary>Returns to the state before the pass, ready to play it again.</summary>
    private protected abstract void Reset();

    internal void Advance()
    {
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        if (Target.IsDestroyed || Seek(elapsed)) Kill();
    }

    /// <summary>Shows the state at a time since the start, and tells whether that is the end.</summary>
    internal bool Seek(double time)
    {
        if (time < delay) return false;
        var isEnd = time >= FullDuration - Time.Slack;
        var wanted = isEnd ? loops - 1 : Duration > 0 ? (int)((time - delay) / Duration) : loop;
        for (; loop < wanted && !IsDone; loop++)
        {
            ShowPass(Duration);
            if (!backAndForth) Reset();
        }

        loop = wanted;
        ShowPass(isEnd ? Duration : (float)(time - delay - (double)wanted * Duration));
        if (isEnd && !IsDone) completed?.Invoke();
        return isEnd;
    }

    internal void Rewind()
    {
        loop = 0;
        if (!Target.IsDestroyed) Reset();
    }

    private void ShowPass(float time)
    {
        if (!IsDone && !Target.IsDestroyed) Show(backAndForth && loop % 2 == 1 ? Duration - time : time);
    }

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
