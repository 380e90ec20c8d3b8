using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Surfaces on the graphics card that backings have let go of, kept for the next backing of that size. Without a
/// graphics card a surface is main memory that the system hands over when it is first written: clearing a new one the
/// size of the window held the catalogue's opening 6 ms, and one kept from before costs nothing to clear.
/// </summary>
internal sealed class SpareSurfaces : IDisposable
{
    /// <summary>More would keep the memory of a screen that uses fewer backings.</summary>
    private const int Most = 2;

    private readonly List<(SKSurface Surface, SKSizeI Size)> spare = [];

    /// <summary>A surface of that size, cleared or not, for drawing on the window's graphics card.</summary>
    public SKSurface Take(GRRecordingContext card, SKSizeI size)
    {
        var kept = spare.FindIndex(entry => entry.Size == size);
        if (kept < 0) return Make(card, size);
        var surface = spare[kept].Surface;
        spare.RemoveAt(kept);
        surface.Canvas.RestoreToCount(1);
        surface.Canvas.ResetMatrix();
        return surface;
    }

    public void Give(SKSurface surface, SKSizeI size)
    {
        spare.Add((surface, size));
        if (spare.Count <= Most) return;
        spare[0].Surface.Dispose();
        spare.RemoveAt(0);
    }

    /// <summary>Makes spares of that size, and writes them, in a frame that a screen's setting up holds anyway.</summary>
    public void Stock(GRRecordingContext card, SKSizeI size)
    {
        for (var count = spare.Count(entry => entry.Size == size); count < Most; count++)
        {
            var surface = Make(card, size);
            surface.Canvas.Clear(SKColors.Transparent);
            Give(surface, size);
        }
    }

    public void Dispose()
    {
        foreach (var (surface, _) in spare) surface.Dispose();
        spare.Clear();
    }

    private static SKSurface Make(GRRecordingContext card, SKSizeI size) =>
        SKSurface.Create(card, true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
}
