using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Cuts the outline of a sprite out of the subtree, wherever another node's rectangle stands.</summary>
public sealed class Hole : Effect
{
    public Sprite? Shape { get; set; }
    public Node? Place { get; set; }

    protected internal override bool IsIdle => Shape is null || Place is null;

    protected internal override void Begin(Painter painter) => painter.Canvas.SaveLayer(Bounds, null);

    protected internal override void End(Painter painter)
    {
        var place = Rect.Between(Node.ToLocal(Place!.WorldBounds.Min), Node.ToLocal(Place.WorldBounds.Max));
        painter.Draw(Shape!, Painter.Flip(place), Color.White, SKBlendMode.DstOut);
    }
}
