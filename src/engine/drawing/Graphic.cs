using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Something drawn on a node, under the node's children. It does not catch the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The node's rectangle in drawing space: the node's own, but with y down as Skia has it.</summary>
    protected SKRect Bounds => Painter.Flip(Node.Rect);

    public Motion FadeTo(float alpha, float seconds) => Node.Animate(() => Alpha, value => Alpha = value, alpha, seconds);

    public Motion TintTo(Color end, float seconds) =>
        Node.Animate(seconds, () => Color, (start, t) => Color = Color.Lerp(start, end, t));

    /// <summary>Draws in drawing space. It may not be called at all, so it must change nothing the game can see.</summary>
    protected internal abstract void Draw(Painter painter);
}
