namespace Game.Services.Login;

/// <summary>
/// Unfolds a login pop-up, and closes the panel root that it stands under. It is that root's panel, so that the pop-up
/// folds again however the root is hidden.
/// </summary>
public sealed class LoginPop : ISubSys
{
    public Node frame = null!;
    public float animDuration = 0.2f;

    public IEnumerator HidePanel()
    {
        yield return frame.ScaleYTo(0, animDuration);
    }

    public override IEnumerator Hide() => HidePanel();

    protected override void OnCreate() => frame.LocalScale = frame.LocalScale with { Y = 0 };

    protected override void OnStart()
    {
        this.Hear("OnLoginPopClose", () => Node.GetInParents<SubSystemRoot>()?.StartHide());
        frame.ScaleYTo(1, animDuration);
    }
}
