using SkiaSharp;

namespace Game.Lessons.Fight.Actors;

/// <summary>A ring just inside its node, filled clockwise from the top.</summary>
public sealed class CountRing : Graphic
{
    private const float Thickness = 20, Inset = 8;

    /// <summary>Degrees, from 0 to 360.</summary>
    public float Arc { get; set; }

    protected override void Draw(Painter painter)
    {
        var ring = SKRect.Inflate(Bounds, -Inset - Thickness / 2, -Inset - Thickness / 2);
        painter.Canvas.DrawOval(ring, painter.Stroke(Palette.Well, Thickness));
        painter.Canvas.DrawArc(ring, -90, Arc, useCenter: false, painter.Stroke(Color, Thickness));
    }
}
