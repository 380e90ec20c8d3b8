using SkiaSharp;

namespace WritePanel;

/// <summary>The lines of a 米字格: a frame, with a dashed cross and dashed diagonals.</summary>
public sealed class PracticeGrid : Graphic
{
    private const int Dashes = 13;

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Color);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var (canvas, unit) = (painter.Canvas, Bounds.Width / WritingKit.SheetSide);
        var frame = SKRect.Inflate(Bounds, -16 * unit, -16 * unit);
        canvas.DrawRoundRect(frame, 8 * unit, 8 * unit, painter.Stroke(Color.WithAlpha(0.85f), Math.Max(1.5f, 5 * unit)));

        // Each ray starts with half a dash, so that they meet in a small star.
        var pen = painter.Stroke(Color.WithAlpha(0.3f), Math.Max(1, 2.5f * unit));
        pen.StrokeCap = SKStrokeCap.Square; // Drawn all in one go, as round ends are not.
        for (var ray = 0; ray < 9; ray++)
        {
            var end = new Vector2(ray % 3 - 1, ray / 3 - 1) * frame.Width / 2;
            for (var dash = 0; dash < Dashes && end != Vector2.Zero; dash++)
            {
                Vector2 from = end * Math.Max(0, dash - 0.28f) / Dashes, to = end * (dash + 0.28f) / Dashes;
                canvas.DrawLine(frame.MidX + from.X, frame.MidY + from.Y, frame.MidX + to.X, frame.MidY + to.Y, pen);
            }
        }
    }
}
