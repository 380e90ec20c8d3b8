namespace RPG.Module.Map;

/// <summary>One line of chatter. It grows into its place in the stack as it fades in.</summary>
public sealed class NPCDialFrame : Component
{
    /// <summary>The room it takes in the stack, and the frame that the text sizes.</summary>
    public Node rootFrame = null!, nodeFrame = null!;
    public Label label = null!;
    public Group canvasGroup = null!;

    public void SetText(string text) => label.Text = text;

    public void FadeTo(float alpha) => canvasGroup.Alpha = alpha;

    public Tween FadeOut() => canvasGroup.FadeTo(0, 0.5f);

    protected override void OnEnable() => After(0.1f, () =>
    {
        rootFrame.SizeTo(nodeFrame.Size, 0.8f);
        canvasGroup.FadeTo(1, 0.8f);
    });

    protected override void OnDisable()
    {
        rootFrame.KillTweens();
        FadeTo(0);
        rootFrame.Size = Vector2.Zero;
    }
}
