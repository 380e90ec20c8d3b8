namespace Game.Frame.Popups;

/// <summary>The large pop-up for a text that may scroll. While it is open, game time all but stops.</summary>
public sealed class ContentPop : PanelPop
{
    private const float PausedTimeScale = 0.001f;

    public CustomBtn closeBtn = null!;
    public Node? scrollRt;
    public Group canvasGroup = null!;

    /// <summary>Holds <see cref="PanelPop.frame"/>, and is moved to keep it in the middle of the screen.</summary>
    public Node head = null!;
    public bool showOnEnable;
    public bool pauseTimeScale = true;

    private bool isShowing, holdsTime;
    private float? fullScrollHeight;

    private readonly List<Node> inserted = [];

    /// <summary>Content put in for one question goes with it, so that the next question does not show it.</summary>
    public override void Reset()
    {
        base.Reset();
        foreach (var content in inserted) content.Destroy();
        inserted.Clear();
        frame.LocalScale = frame.LocalScale with { Y = 0 };
    }

    public override void Show()
    {
        // Shown again while open, it would otherwise unroll at a thousandth of its speed with input off.
        HoldTime(false);
        Dispatcher.Enabled = false;
        canvasGroup.Alpha = 0;
        frame.LocalScale = frame.LocalScale with { Y = 0 };
        if (scrollRt is not null) StartRoutine(FitScrollArea(scrollRt));
        isShowing = true;

        var show = NewSequence()
            .Append(bg.FadeTo(0.6f, 0.1f)).Append(canvasGroup.FadeTo(1, 0.2f)).Append(frame.ScaleYTo(1, 0.2f));
        foreach (var part in GetBtns()) show.Append(part.Scaled(0).ScaleTo(1, 0.1f).Eased(Ease.OutBounce));
        show.Then(() =>
        {
            isShowing = false;
            Dispatcher.Enabled = true;
            HoldTime(pauseTimeScale);
        });
    }

    public override IEnumerator Hide()
    {
        Dispatcher.Enabled = isShowing = false;
        HoldTime(false);
        yield return NewSequence().Append(frame.ScaleYTo(0, 0.2f)).Append(canvasGroup.FadeTo(0, 0.4f)).Append(bg.FadeTo(0, 0.2f));
        Dispatcher.Enabled = true;
    }

    public void ShowCloseBtn() => closeBtn.Node.Active = true;

    public void InsertContent(Node newContent)
    {
        newContent.SetParent(frame);
        inserted.Add(newContent);
        btns.BringToFront();
    }

    protected override void OnEnable()
    {
        if (showOnEnable) Show();
    }

    protected override void OnDisable() => HoldTime(false);

    protected override void OnFrame()
    {
        if (isShowing && scrollRt is not null) Center();
    }

    protected override void RegisterEvents()
    {
        MsgV2.Add(EventField.MSG, "Content_Confirm", OnConfirmBtn);
        MsgV2.Add(EventField.MSG, "Content_Cancel", OnCancelBtn);
        MsgV2.Add(EventField.MSG, "Content_OnClosed", OnCancelBtn);
    }

    protected override void UnRegisterEvents()
    {
        MsgV2.Remove(EventField.MSG, "Content_Confirm", OnConfirmBtn);
        MsgV2.Remove(EventField.MSG, "Content_Cancel", OnCancelBtn);
        MsgV2.Remove(EventField.MSG, "Content_OnClosed", OnCancelBtn);
    }

    private void HoldTime(bool hold)
    {
        if (hold != holdsTime) Time.Scale = hold ? PausedTimeScale : 1;
        holdsTime = hold;
    }

    // The area is given its full height back first, or one short text would leave it small for every long one after.
    private IEnumerator FitScrollArea(Node area)
    {
        area.Height = fullScrollHeight ??= area.Height;
        area.Get<ScrollView>()?.Progress = 0;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        if (body.Node.Height < area.Height) area.Size = body.Node.Size;

        // A single line is a question, and stands under the middle of its title.
        body.Align = body.Node.Height < 2 * body.FontSize ? TextAlign.Center : TextAlign.Left;
    }

    private void Center()
    {
        var bounds = head.WorldBounds.Union(frame.WorldBounds);
        var (low, high) = (Math.Min(0, Node.ToLocal(bounds.Min).Y), Math.Max(0, Node.ToLocal(bounds.Max).Y));
        head.AnchoredPosition -= new Vector2(0, (low + high) / 2 - 20);
    }
}
