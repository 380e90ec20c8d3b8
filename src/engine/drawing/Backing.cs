using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A picture of the still beginning of one view's drawing (most often a backdrop and what stands on it), shown in its
/// place while none of it changes. Without a graphics card filling pixels is what a frame costs, and this fills each
/// of them once where the steps it stands for would have filled them several times.
/// </summary>
internal sealed class Backing : IDisposable
{
    /// <summary>A beginning is painted once it has held still this many frames, so that a moving one costs nothing.</summary>
    private const int HeldFrames = 3;

    /// <summary>The picture is painted again to take in more steps once they too have held still this long.</summary>
    private const int LongerFrames = 30;

    /// <summary>Showing the picture costs one fill of the area, so the steps it stands for must cost more.</summary>
    private const double LeastFills = 1.5;

    private readonly List<int> last = [], shown = [];
    private readonly List<RasterCache.Raster> rasters = [];
    private int lastSame, longerFor, restFor;
    private SKSurface? surface;
    private SKRectI place;
    private bool isCurrent;

    /// <summary>
    /// Shows the picture in place of the first steps of this frame, painting it first if need be.
    /// </summary>
    /// <param name="looks">What each of the first steps draws; a step that may change by itself ends the list.</param>
    /// <param name="fills">
    /// For each of those steps, the areas' worth of pixels that it and the steps before it fill; below 0 where drawing
    /// cannot stop after it.
    /// </param>
    /// <param name="play">Draws a range of steps on the painter's canvas.</param>
    /// <returns>How many of the first steps the picture stood for; the caller draws the rest.</returns>
    public int Cover(Painter painter, SKRectI area, List<int> looks, List<double> fills, Action<int, int> play)
    {
        var same = 0;
        while (same < looks.Count && same < last.Count && looks[same] == last[same]) same++;
        var held = Math.Min(same, lastSame);
        while (held > 0 && fills[held - 1] < 0) held--;
        (lastSame, restFor) = (same, Math.Max(0, restFor - 1));
        last.Clear();
        last.AddRange(looks);

        if (isCurrent && place == area && StandsFor(looks))
        {
            longerFor = held > shown.Count ? longerFor + 1 : 0;
            if (longerFor < LongerFrames)
            {
                Show(painter);
                return shown.Count;
            }
        }

        isCurrent = false;
        if (held == 0 || restFor > 0 || fills[held - 1] < LeastFills) return 0;
        Paint(painter, area, held, play);
        shown.Clear();
        shown.AddRange(looks.Take(held));
        Show(painter);
        return held;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }

    private bool StandsFor(List<int> looks)
    {
        if (shown.Count > looks.Count) return false;
        for (var i = 0; i < shown.Count; i++)
            if (shown[i] != looks[i]) return false;
        return true;
    }

    private void Paint(Painter painter, SKRectI area, int steps, Action<int, int> play)
    {
        if (surface is null || place.Size != area.Size)
        {
            surface?.Dispose();
            var size = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = painter.Canvas.Context is { } card ? SKSurface.Create(card, true, size) : SKSurface.Create(size);
        }

        place = area;
        var (screen, warp, shortfalls) = (painter.Canvas, painter.Warp, RasterCache.Current.Shortfalls);
        surface.Canvas.Clear(SKColors.Transparent);
        (painter.Canvas, painter.Warp) = (surface.Canvas, SKMatrix.CreateTranslation(-area.Left, -area.Top));
        rasters.Clear();
        RasterCache.Current.NoteInto(rasters);
        try
        {
            play(0, steps);
        }
        finally
        {
            RasterCache.Current.StopNoting();
            (painter.Canvas, painter.Warp) = (screen, warp);
        }

        // Art that was still being made came out blurred or not at all: paint again once it is ready.
        isCurrent = RasterCache.Current.Shortfalls == shortfalls;
        if (!isCurrent) restFor = HeldFrames;
    }

    private void Show(Painter painter)
    {
        RasterCache.Current.Touch(rasters);
        var canvas = painter.Canvas;
        canvas.SetMatrix(SKMatrix.Identity);
        surface!.Draw(canvas, place.Left, place.Top, null);
    }
}
