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

    /// <summary>
    /// Adds all that its picture depends on besides the node's place, size and opacity, so that a frame can show the
    /// picture from the last one when nothing has changed. False for a graphic that changes by itself, or must be drawn
    /// every frame, which is the default.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;

    /// <summary>
    /// False for a graphic that only looks ahead, and puts no pixels on the screen. Such a one is drawn every frame, even
    /// where a picture stands for the graphics around it.
    /// </summary>
    protected internal virtual bool IsSeen => true;
}
