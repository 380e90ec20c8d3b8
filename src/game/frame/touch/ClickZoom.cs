namespace Game.Frame.Touch;

/// <summary>Switches the node between its own place and a large view in the middle of the world.</summary>
public sealed class ClickZoom : Component
{
    private Vector2 ogPos;
    private bool isZoom;

    /// <summary>For a button's click.</summary>
    public void OnClick()
    {
        isZoom = !isZoom;
        Node.Scaled(isZoom ? 6 : 1).Position = isZoom ? Vector2.Zero : ogPos;
    }

    protected override void OnStart() => ogPos = Node.Position;
}
