using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Shows the subtree, and lets the pointer reach it, only inside the node's rectangle.</summary>
public sealed class Mask : Effect
{
    private SKRoundRect? corners;

    public float Radius { get; set; }

    /// <summary>Cuts to this sprite's outline, stretched over the rectangle.</summary>
    public Sprite? Shape { get; set; }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add((Radius, Shape));
        return true;
    }

    protected internal override void Begin(Painter painter)
    {
        if (Radius <= 0) painter.Canvas.ClipRect(Bounds);
        else painter.Canvas.ClipRoundRect(Rounded(), antialias: true);
        if (Shape is not null) painter.Canvas.SaveLayer(Bounds, null);
    }

    protected internal override void End(Painter painter)
    {
        if (Shape is not null) painter.Draw(Shape, Bounds, Color.White, SKBlendMode.DstIn);
    }

    private SKRoundRect Rounded()
    {
        var radius = Math.Min(Radius, Math.Min(Bounds.Width, Bounds.Height) / 2);
        (corners ??= new()).SetRect(Bounds, radius, radius);
        return corners;
    }
}
