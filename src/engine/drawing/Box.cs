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
        var saved = canvas.SaveCount;
        if (IsSquashed(canvas.TotalMatrix)) rect = Unsquashed(canvas, rect);
        Draw(painter, rect);
        canvas.RestoreToCount(saved);
    }

    private void Draw(Painter painter, SKRect rect)
    {
        var canvas = painter.Canvas;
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
        var stroke = painter.Stroke(Faded(Outline), OutlineWidth);

        // A square corner is mitred as the fill's is. Rounded, a square outline is a path that a graphics card cannot
        // draw as a rectangle, so it would be filled from a mask made in memory, one for every size.
        if (radius == 0) stroke.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, stroke);
    }

    private static bool IsSquashed(SKMatrix m) =>
        m.SkewX == 0 && m.SkewY == 0 && m.ScaleX > 0 && m.ScaleY > 0 && Math.Abs(m.ScaleX - m.ScaleY) > 0.01f * m.ScaleX;

    // Squashed, as a panel rolling shut, round corners are no longer round and a line round the box is wider one way
    // than the other: a graphics card draws them from masks made in memory, new in each frame of the roll, or smooths the
    // whole shape. The box is drawn as large on the screen in a space scaled alike both ways, its corners, outline and
    // lip shrunk to the smaller scale, which in a moment's squash looks the same.
    private static SKRect Unsquashed(SKCanvas canvas, SKRect rect)
    {
        var m = canvas.TotalMatrix;
        var (onScreen, scale) = (m.MapRect(rect), Math.Min(m.ScaleX, m.ScaleY));
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        return new(onScreen.Left / scale, onScreen.Top / scale, onScreen.Right / scale, onScreen.Bottom / scale);
    }

    // Smoothing costs on every pixel of a shape, so a large one is a smooth rim round a plain middle.
    private void Fill(Painter painter, SKRect rect, float radius)
    {
        var canvas = painter.Canvas;
        var middle = SKRect.Inflate(rect, -radius, -radius);
        var isLarge = Math.Min(middle.Width, middle.Height) > SmallestMiddle && Math.Abs(canvas.TotalMatrix.ScaleX) > 0.3f;
        if (!isLarge || Alpha * painter.Alpha < 1 || radius < NarrowestRim)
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
