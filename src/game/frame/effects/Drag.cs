namespace Game.Frame.Effects;

/// <summary>The node follows a drag by its pivot.</summary>
public sealed class Drag : Component, IDrag
{
    void IDrag.OnDrag(PointerEvent pointer) => Node.Position = pointer.World;
}
