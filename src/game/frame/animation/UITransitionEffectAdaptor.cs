namespace Game.Frame.Animation;

/// <summary>Drives the node's <see cref="Dissolve"/> in and out.</summary>
public sealed class UITransitionEffectAdaptor : Component
{
    public float duration = 0.5f;
    public bool isShowOnLoad;

    /// <summary>The node is switched off while nothing of it shows.</summary>
    public bool isActiveControl = true;

    private int direction;

    private Dissolve? Effect => Node.Get<Dissolve>();

    public void Show()
    {
        if (Effect is null) return;
        direction = 1;
        if (isActiveControl) Node.Active = true;
    }

    public void Hide() => direction = Effect is null ? 0 : -1;

    public void SetToShow() => Effect?.Factor = 1;

    protected override void OnCreate()
    {
        if (Effect is not { } effect) return;
        effect.Factor = isShowOnLoad ? 1 : 0;

        // A node built switched off is created by its first show, which must not be undone.
        if (isActiveControl) Node.Active = isShowOnLoad || direction > 0;
    }

    protected override void OnFrame()
    {
        if (direction == 0 || Time.Delta == 0 || Effect is not { } effect) return;
        effect.Factor = Math.Clamp(effect.Factor + Time.Delta * direction / duration, 0, 1);
        if (effect.Factor is 0 or 1) direction = 0;
        if (effect.Factor == 0 && isActiveControl) Node.Active = false;
    }
}
