using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A graphics driver compiles a shader the first time it meets a kind of shape, which holds that frame for tens of
/// milliseconds. Round shapes that are squashed, as in a flip, come up only in mid-play; this draws them ahead, too faint to see.
/// </summary>
internal static class Rehearsal
{
    private static readonly RunLocal<bool> isDone = new(() => false);

    public static bool IsDone => isDone.Value;

    public static void Draw(Painter painter)
    {
        if (isDone.Value || painter.IsCapture) return;
        isDone.Value = true;
        var (canvas, faint, shape) = (painter.Canvas, Color.Black.WithAlpha(0.004f), SKRect.Create(80, 80));
        foreach (var squash in (float[])[0.02f, 0.25f, 0.7f])
            foreach (var radius in (float[])[12, 40])
            {
                canvas.Save();
                canvas.Scale(squash, 1);
                canvas.DrawRoundRect(shape, radius, radius, painter.Fill(faint));
                canvas.DrawRoundRect(shape, radius, radius, painter.Stroke(faint, 3));
                canvas.Restore();
            }
    }
}
