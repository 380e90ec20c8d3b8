namespace Game.Frame.Popups;

/// <summary>A strip of text that unrolls, waits out its count-down and rolls up again.</summary>
public sealed class Toast : Component
{
    public Label textLabel = null!;
    public bool isShowing;

    private float countDown;

    public void Init(string msg, float duration)
    {
        SetText(msg);
        countDown = duration;
        Show();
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

    protected override void OnFrame()
    {
        if (countDown <= 0 || !isShowing) return;
        countDown -= Time.Delta;
        if (countDown <= 0) Hide();
    }
}
