using SkiaSharp;

namespace Engine.Drawing;

/// <summary>The node's rectangle as a plain shape: filled, with round corners, an outline and a lip if wanted.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any size.</summary>
    public const float Round = float.MaxValue;

    private const float NarrowestRim = 10, SmallestMiddle = 100;

    public float Radius { get; set; }
    public bool IsHollow { get; set; }
    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>The same shape showing below the box, as a shadow or as the side of a raised button.</summary>
    public Color Lip { get; set; } = Color.Clear;
    public float LipHeight { get; set; }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add((Color, Radius, IsHollow, Outline, OutlineWidth, Lip, LipHeight));
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        var (canvas, rect) = (painter.Canvas, Bounds);
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (LipHeight > 0)
        {
            // Only the strip that shows is drawn: filling is what costs on a machine without a graphics card.
            var lip = new SKRect(rect.Left, Math.Max(rect.Top, rect.Bottom - 2 * radius), rect.Right, rect.Bottom + LipHeight);
            canvas.DrawRoundRect(lip, radius, radius, painter.Fill(Faded(Lip)));
        }

        if (!IsHollow) Fill(painter, rect, radius);
        if (OutlineWidth <= 0) return;
        var inset = OutlineWidth / 2;
        radius = Math.Max(0, radius - inset);
        if (IsSquashed(canvas))
        {
            Ring(painter, SKRect.Inflate(rect, -inset, -inset), radius, OutlineWidth, Faded(Outline));
            return;
        }

        var stroke = painter.Stroke(Faded(Outline), OutlineWidth);

        // A square corner is mitred as the fill's is. Rounded, a square outline is a path that a graphics card cannot
        // draw as a rectangle, so it would be filled from a mask made in memory, one for every size.
        if (radius == 0) stroke.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, stroke);
    }

    // Squashed, as a panel rolling shut, a line round a shape is wider one way than the other: a graphics card draws that
    // from a mask made in memory, new in each frame of the roll. The same band as the space between two round shapes
    // is drawn as it is.
    private static bool IsSquashed(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return m.SkewX == 0 && m.SkewY == 0 && Math.Abs(Math.Abs(m.ScaleX) - Math.Abs(m.ScaleY)) > 0.01f * Math.Abs(m.ScaleX);
    }

    /// <summary>What a line that wide along the round rectangle covers: round corners stay round, square ones square.</summary>
    private static void Ring(Painter painter, SKRect middle, float radius, float width, Color color)
    {
        var half = width / 2;
        using var outer = new SKRoundRect(SKRect.Inflate(middle, half, half), radius == 0 ? 0 : radius + half);
        using var inner = new SKRoundRect(SKRect.Inflate(middle, -half, -half), Math.Max(0, radius - half));
        painter.Canvas.DrawRoundRectDifference(outer, inner, painter.Fill(color));
    }

    // Smoothing costs on every pixel of a shape, so a large one is a smooth rim round a plain middle. Squashed, the rim
    // would be a line wider one way than the other, and the shape is filled whole.
    private void Fill(Painter painter, SKRect rect, float radius)
    {
        var canvas = painter.Canvas;
        var middle = SKRect.Inflate(rect, -radius, -radius);
        var isLarge = Math.Min(middle.Width, middle.Height) > SmallestMiddle && Math.Abs(canvas.TotalMatrix.ScaleX) > 0.3f;
        if (!isLarge || Alpha * painter.Alpha < 1 || radius < NarrowestRim || IsSquashed(canvas))
        {
            canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Color));
            return;
        }

        var half = radius / 2 - 0.5f;
        canvas.DrawRoundRect(SKRect.Inflate(rect, -half, -half), radius - half, radius - half, painter.Stroke(Color, 2 * half));
        var plain = painter.Fill(Color);
        (plain.IsAntialias, plain.BlendMode) = (false, SKBlendMode.Src);
        canvas.DrawRect(SKRect.Inflate(middle, radius / 2, radius / 2), plain);
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
