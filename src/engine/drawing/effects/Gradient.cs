/*
 * End builds a linear shader from the colours, evenly spaced between two points given as shares of
 * the rectangle, and blends it on by multiplying.
 */
using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Multiplies the subtree by colours that blend from one point of the rectangle to another.</summary>
public sealed class Gradient : Material
{
    public List<Color> Colors { get; set; } = [];
    public Vector2 From { get; set; } = Anchor.Top;
    public Vector2 To { get; set; } = Anchor.Bottom;

    protected internal override bool IsIdle => Colors.Count == 0;

    protected internal override bool AddLook(ref HashCode look)
    {
        foreach (var color in Colors) look.Add(color);
        look.Add((From, To));
        return true;
    }

    protected internal override void End(Painter painter)
    {
        SKColor[] stops = [.. Colors.Select(color => color.ToSkia())];
        Blend(painter, SKShader.CreateLinearGradient(Point(From), Point(To), stops, SKShaderTileMode.Clamp),
            SKBlendMode.Modulate);
    }

    /// <summary>
    /// Shares grow upward but drawing space grows downward, so Y is measured back from Bottom:
    /// share 1 lands on Top, 0 on Bottom.
    /// </summary>
    private SKPoint Point(Vector2 share) => new(Bounds.Left + Bounds.Width * share.X, Bounds.Bottom - Bounds.Height * share.Y);
}
