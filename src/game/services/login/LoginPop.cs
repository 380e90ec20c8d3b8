namespace Game.Services.Login;

/// <summary>Unfolds a login pop-up, and closes the panel root that it stands under.</summary>
public sealed class LoginPop : Component
{
    public Node frame = null!;
    public float animDuration = 0.2f;

    public IEnumerator HidePanel()
    {
        yield return frame.ScaleYTo(0, animDuration);
    }

    protected override void OnCreate() => frame.LocalScale = frame.LocalScale with { Y = 0 };

    protected override void OnStart()
    {
        this.Hear("OnLoginPopClose", () => Node.GetInParents<SubSystemRoot>()?.StartHide());
        frame.ScaleYTo(1, animDuration);
    }
}
