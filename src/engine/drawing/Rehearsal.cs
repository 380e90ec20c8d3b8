using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A graphics driver compiles a shader the first time it meets a kind of shape, which holds that frame for tens of
/// milliseconds. Round shapes that are squashed, as in a flip, pictures smoothed to another scale, and light swept over
/// a layer come up only in mid-play; this draws them ahead, too faint or too clear to see.
/// </summary>
internal static class Rehearsal
{
    private static readonly RunLocal<bool> isDone = new(() => false);

    public static bool IsDone => isDone.Value;

    public static void Draw(Painter painter)
    {
        if (isDone.Value || painter.IsCapture) return;
        isDone.Value = true;
        // Each faint shape in a place of its own: stacked, the twelve darkened the screen by twelve levels where nothing of
        // the screen's own covered them.
        var (canvas, faint, shape, place) = (painter.Canvas, Color.Black.WithAlpha(0.004f), SKRect.Create(80, 80), 0);
        foreach (var squash in (float[])[0.02f, 0.25f, 0.7f])
            foreach (var radius in (float[])[12, 40])
            {
                DrawSquashed(painter.Fill(faint), 0);
                DrawSquashed(painter.Stroke(faint, 3), 100);
                place++;

                void DrawSquashed(SKPaint paint, float y)
                {
                    canvas.Save();
                    canvas.Translate(place * 100, y);
                    canvas.Scale(squash, 1);
                    canvas.DrawRoundRect(shape, radius, radius, paint);
                    canvas.Restore();
                }
            }

        DrawScaledPictures(painter.Canvas);
        DrawLitLayer(painter);
    }

    // A band of light over a button, as the copybook's save button shines when a character is traced, is a gradient laid
    // onto what a layer holds: the first took 8 ms of the frame in which the child finished a character. Laid onto an
    // empty layer it stays empty.
    private static void DrawLitLayer(Painter painter)
    {
        var (canvas, area) = (painter.Canvas, SKRect.Create(80, 40));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.SaveLayer(area, null);
        SKColor clear = SKColors.White.WithAlpha(0), light = SKColors.White.WithAlpha(190);
        using var band = SKShader.CreateLinearGradient(new(0, 0), new(80, 40), [clear, light, clear], SKShaderTileMode.Clamp);
        var paint = painter.Fill(Color.White);
        (paint.Shader, paint.BlendMode) = (band, SKBlendMode.SrcATop);
        canvas.DrawPaint(paint);
        paint.Shader = null;
        canvas.Restore();
        canvas.Restore();
    }

    // Pictures drawn at the scale they were made for are copied pixel for pixel; only a view at another scale, as the
    // map's small view of a task's place, smooths them, whole or from a shared page, plain, faded or tinted. A picture
    // sliced into nine, as a plaque that fades in with its panel, has shaders of its own. A clear picture drawn over in
    // each of those ways leaves the screen as it was.
    private static void DrawScaledPictures(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var image = SKImage.FromBitmap(bitmap);
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        using var paint = new SKPaint();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var (filter, alpha) in ((SKColorFilter?, byte)[])[(null, 255), (null, 128), (tint, 255), (tint, 128)])
        {
            (paint.ColorFilter, paint.Color) = (filter, SKColors.White.WithAlpha(alpha));
            canvas.DrawImage(image, SKRect.Create(0, 0, 23.3f, 23.3f), smooth, paint);
            canvas.DrawImage(image, SKRect.Create(4, 4, 16, 16), SKRect.Create(0, 0, 11.7f, 11.7f), smooth, paint);
            canvas.DrawImageNinePatch(image, new SKRectI(8, 8, 24, 24), SKRect.Create(0, 0, 47.5f, 41.3f), SKFilterMode.Linear, paint);
        }
    }
}
