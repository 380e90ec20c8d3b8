/*
 * Builds its Skia blobs once, on construction, from the first visibleCount glyphs, and afterwards
 * only draws and disposes them, so the glyphs must have their final places, after any
 * TextLayout.AlignIn, beforehand.
 */
using SkiaSharp;

namespace Engine.Drawing.Text;

/// <summary>Laid-out text ready for Skia: one blob for each style in it.</summary>
internal sealed class TextRuns(PlacedGlyph[] glyphs, int visibleCount) : IDisposable
{
    private readonly List<(SKTextBlob Blob, Color? Color)> runs =
        [.. glyphs.Take(visibleCount).GroupBy(glyph => glyph.Style).Select(run => (Blob([.. run], run.Key), run.Key.Color))];

    public int VisibleCount => visibleCount;

    public void Draw(Painter painter, SKPoint origin, Color plain)
    {
        // A run's own colour is multiplied by plain's alpha, so fading the label fades its
        // coloured runs too.
        foreach (var (blob, color) in runs)
            painter.Canvas.DrawText(blob, origin.X, origin.Y, painter.Fill(color?.WithAlpha(color.Value.A * plain.A) ?? plain));
    }

    public void DrawOutline(Painter painter, SKPoint origin, Color color, float width)
    {
        // A stroke straddles the contour, so twice the width leaves the asked width outside: 3
        // needs 6.
        foreach (var (blob, _) in runs) painter.Canvas.DrawText(blob, origin.X, origin.Y, painter.Stroke(color, 2 * width));
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    private static SKTextBlob Blob(PlacedGlyph[] run, TextStyle style)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], Typeface.Of(style.IsBold).At(style.Size),
            [.. run.Select(glyph => new SKPoint(glyph.X, glyph.Baseline))]);
        // Build gives null only for an empty builder, and a group from GroupBy has at least one
        // glyph.
        return builder.Build()!;
    }
}
