namespace Game.Frame.Popups;

/// <summary>
/// A strip of text that unrolls, waits out its count-down and rolls up again. As a notice it is larger, and a picture
/// takes the place of the little friend at its start, so that a child who cannot read it still sees what it means.
/// </summary>
public sealed class Toast : Component
{
    private const float NoticeType = 54;

    public Label textLabel = null!;
    public Node friend = null!;
    public bool isShowing;

    private float countDown, plainType;
    private Node? picture;

    public void Init(string msg, float duration)
    {
        ShowPicture(null);
        SetText(msg);
        countDown = duration;
        Show();
    }

    /// <summary>Shows the text as <see cref="Init"/> does, with the picture in front of it until the next toast.</summary>
    public void InitNotice(string msg, float duration, Node shown)
    {
        Init(msg, duration);
        ShowPicture(shown);
    }

    public void SetText(string msg) => textLabel.Text = msg;

    public void Show()
    {
        HideImmed();
        Node.Active = isShowing = true;
        Node.Sequence().Append(Node.ScaleXTo(1, 0.2f)).Wait(0.1f).Append(textLabel.Node.ScaleYTo(1, 0.2f));
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Sequence().Append(textLabel.Node.ScaleYTo(0, 0.2f)).Wait(0.1f).Append(Node.ScaleXTo(0, 0.2f)).Then(HideImmed);
    }

    public void HideImmed()
    {
        Node.KillTweens();
        Node.LocalScale = Node.LocalScale with { X = 0 };
        textLabel.Node.LocalScale = new(1, 0);
        Node.Active = isShowing = false;
    }

    private void ShowPicture(Node? shown)
    {
        if (plainType == 0) plainType = textLabel.FontSize;
        picture?.Destroy();
        picture = shown;
        friend.Active = shown is null;
        textLabel.FontSize = shown is null ? plainType : NoticeType;
        if (shown is null) return;
        shown.SetParent(Node, keepWorldPlacement: false);
        shown.SiblingIndex = 0;
    }

    protected override void OnFrame()
    {
        if (countDown <= 0 || !isShowing) return;
        countDown -= Time.Delta;
        if (countDown <= 0) Hide();
    }
}
