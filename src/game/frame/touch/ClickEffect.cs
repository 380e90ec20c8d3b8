namespace Game.Frame.Touch;

/// <summary>Leaves a short effect at every press, and has another follow a drag.</summary>
public sealed class ClickEffect : Component
{
    public const float PressSeconds = 0.5f;

    public Node clickEffectNode = null!, dragEffectNode = null!;

    private Vector2 lastPos;
    private float clickTime;

    protected override void OnFrame()
    {
        var pointer = Node.FromScreen(Pointer.Position);
        if (Pointer.WentDown)
        {
            clickEffectNode.Hidden().Active = true;
            clickEffectNode.Position = lastPos = pointer;
            clickTime = PressSeconds;
        }
        else if (Pointer.IsHeld && pointer != lastPos) (dragEffectNode.Active, dragEffectNode.Position) = (true, pointer);

        if (Pointer.WentUp) dragEffectNode.Active = false;
        if (clickTime > 0 && (clickTime -= Time.Delta) <= 0) clickEffectNode.Active = false;
    }

    // The release may come while the canvas is hidden.
    protected override void OnDisable() => clickEffectNode.Active = dragEffectNode.Active = false;
}
