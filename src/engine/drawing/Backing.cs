using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A picture of a still run of one view's drawing, shown in its place while none of it changes: the beginning (most often
/// a backdrop and what stands on it), or one cluster of a still run after it. Without a graphics card filling pixels is
/// what a frame costs, and this fills each of them once where the steps it stands for would have filled them several
/// times.
/// </summary>
internal sealed class Backing : IDisposable
{
    /// <summary>
    /// Pictures painted in one frame; the rest are drawn as they are until a later frame. When a talk's mark comes, every
    /// control beside it settles in the same frame, and painting all their pictures at once held that frame for 12 ms.
    /// </summary>
    public const int PaintedPerFrame = 1;

    /// <summary>A beginning is painted once it has held still this many frames, so that a moving one costs nothing.</summary>
    private const int HeldFrames = 3;

    /// <summary>The picture is painted again to take in more steps once they too have held still this long.</summary>
    private const int LongerFrames = 30;

    /// <summary>
    /// A picture spoilt sooner than this after it was painted makes the next wait twice as long, up to the most; one that
    /// lasts this long lets the next be painted at once again. Art that changes every few frames is then drawn as it is,
    /// and not painted every few frames as well.
    /// </summary>
    private const int LastingFrames = 60, MostPatience = 120;

    /// <summary>Showing the picture costs one fill of the area, so the steps it stands for must cost more.</summary>
    private const double LeastFills = 1.5;

    /// <summary>
    /// Surfaces are a multiple of this wide and tall, so that a picture that grows or shrinks a little keeps its own, and
    /// the graphics card is not left with a spare one of every size.
    /// </summary>
    private const int SizeStep = 64;

    private readonly List<int> last = [];
    private readonly bool keepsEarlier;
    private Sheet sheet = new(), earlier = new();
    private int lastSame, longerFor, restFor, paintedAt, patience;
    private bool isShown;

    /// <param name="keepsEarlier">
    /// The picture it shows before one that takes in more steps is kept, and shown again at no cost when a step that
    /// only the later picture took in changes; the later one is painted over the earlier, not from the first step.
    /// </param>
    public Backing(bool keepsEarlier = false) => this.keepsEarlier = keepsEarlier;

    /// <summary>
    /// Shows the picture in place of the first steps of a range, painting it first if need be.
    /// </summary>
    /// <param name="looks">What each step draws; a step that may change by itself ends the range.</param>
    /// <param name="fills">
    /// For each step of the range, what drawing it and the steps before it in the range costs, in fills of the
    /// picture's area; below 0 where drawing cannot stop after it.
    /// </param>
    /// <param name="first">Where the range begins in both lists.</param>
    /// <param name="count">How long the range is.</param>
    /// <param name="play">Draws a range of steps on the painter's canvas.</param>
    /// <param name="fitsContent">The picture is only as large as what the steps draw, rather than the whole area.</param>
    /// <returns>How many of the range's first steps the picture stood for; the caller draws the rest.</returns>
    public int Cover(Painter painter, SKRectI area, List<int> looks, List<double> fills, int first, int count,
        Action<int, int> play, bool fitsContent = false)
    {
        var same = 0;
        while (same < count && same < last.Count && looks[first + same] == last[same]) same++;
        var held = Math.Min(same, lastSame);
        while (held > 0 && fills[first + held - 1] < 0) held--;
        (lastSame, restFor) = (same, Math.Max(0, restFor - 1));
        last.Clear();
        for (var i = 0; i < count; i++) last.Add(looks[first + i]);

        var stood = sheet.StandsFor(area, looks, first, count);
        if (stood)
        {
            longerFor = held > sheet.Shown.Count ? longerFor + 1 : 0;
            if (longerFor < LongerFrames) return Show(painter);
        }
        else if (keepsEarlier && earlier.StandsFor(area, looks, first, count))
        {
            // What only the later picture took in has changed, and the earlier one still shows the rest as it is.
            (sheet, earlier, longerFor) = (earlier, sheet, 0);
            return Show(painter);
        }

        if (isShown && !stood && Time.Frame - paintedAt < LastingFrames)
        {
            patience = Math.Min(MostPatience, 2 * patience + HeldFrames);
            restFor = Math.Max(restFor, patience);
        }
        else if (isShown) patience = 0;
        isShown = false;
        // A picture that could take in more steps but may not be painted yet is still true to the steps it has.
        if (held == 0 || restFor > 0 || fills[first + held - 1] < LeastFills || painter.PicturesLeft <= 0)
            return stood ? Show(painter) : 0;

        painter.PicturesLeft--;
        if (keepsEarlier && stood)
        {
            var under = sheet;
            (sheet, earlier) = (earlier, sheet);
            sheet.PaintOver(painter, area, under, first, held, play);
        }
        else
        {
            if (keepsEarlier) (sheet, earlier) = (earlier, sheet);
            if (fitsContent) sheet.PaintFitted(painter, area, first, held, play);
            else sheet.Paint(painter, area, first, held, play);
        }

        if (!sheet.IsCurrent) restFor = HeldFrames;
        (paintedAt, longerFor) = (Time.Frame, 0);
        sheet.Shown.Clear();
        for (var i = 0; i < held; i++) sheet.Shown.Add(looks[first + i]);
        sheet.Show(painter);
        isShown = sheet.IsCurrent;
        return held;
    }

    public void Dispose()
    {
        sheet.Dispose();
        earlier.Dispose();
    }

    private int Show(Painter painter)
    {
        isShown = true;
        sheet.Show(painter);
        return sheet.Shown.Count;
    }

    /// <summary>The size of the surface that a picture of this area is painted on.</summary>
    public static SKSizeI SurfaceSize(SKRectI place) => new(RoundUp(place.Width), RoundUp(place.Height));

    private static int RoundUp(int length) => (length + SizeStep - 1) / SizeStep * SizeStep;

    /// <summary>A painted picture, the steps it stands for, and the art they drew it from.</summary>
    private sealed class Sheet : IDisposable
    {
        private SKSurface? surface;
        private SpareSurfaces? spares;
        private SKImage? picture;
        private SKSizeI surfaceSize;
        private SKRectI wanted;

        public List<int> Shown { get; } = [];
        public List<RasterCache.Raster> Rasters { get; } = [];
        public SKRectI Place { get; private set; }

        /// <summary>
        /// The picture shows what its steps draw: all the art they asked for was ready. The steps of the screen may have
        /// changed since.
        /// </summary>
        public bool IsCurrent { get; private set; }

        public bool StandsFor(SKRectI area, List<int> looks, int first, int count)
        {
            if (!IsCurrent || area != wanted || Shown.Count > count) return false;
            for (var i = 0; i < Shown.Count; i++)
                if (Shown[i] != looks[first + i]) return false;
            return true;
        }

        public void Paint(Painter painter, SKRectI area, int first, int steps, Action<int, int> play)
        {
            Resize(painter, area, area);
            surface!.Canvas.Clear(SKColors.Transparent);
            Rasters.Clear();
            Record(painter, surface.Canvas, SKMatrix.CreateTranslation(-area.Left, -area.Top), first, first + steps, play);
        }

        /// <summary>Paints the picture of another sheet of the same area, and the steps after those it stands for.</summary>
        public void PaintOver(Painter painter, SKRectI area, Sheet under, int first, int steps, Action<int, int> play)
        {
            Resize(painter, area, area);
            // The steps last painted here left their own place on the canvas, which would shrink the copy.
            var canvas = surface!.Canvas;
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            using (var copy = new SKPaint { BlendMode = SKBlendMode.Src }) canvas.DrawImage(under.Image, 0, 0, default, copy);
            Rasters.Clear();
            Rasters.AddRange(under.Rasters);
            var from = first + under.Shown.Count;
            Record(painter, canvas, SKMatrix.CreateTranslation(-area.Left, -area.Top), from, first + steps, play);
            IsCurrent &= under.IsCurrent;
        }

        /// <summary>Paints the steps onto a picture only as large as the pixels they reach, which may be none.</summary>
        public void PaintFitted(Painter painter, SKRectI area, int first, int steps, Action<int, int> play)
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(area, useRTree: true);
            canvas.ClipRect(area);
            Rasters.Clear();
            Record(painter, canvas, painter.Warp, first, first + steps, play);
            using var drawn = recorder.EndRecording();
            // Smoothing may reach a pixel past the shapes' bounds.
            var reach = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(drawn.CullRect, outwards: true), 1, 1), area);
            if (reach.IsEmpty) reach = new(area.Left, area.Top, area.Left + 1, area.Top + 1);
            Resize(painter, area, reach);
            surface!.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-reach.Left, -reach.Top);
            surface.Canvas.DrawPicture(drawn);
            surface.Canvas.ResetMatrix();
        }

        public void Show(Painter painter)
        {
            RasterCache.Current.Touch(Rasters);
            var canvas = painter.Canvas;
            canvas.SetMatrix(SKMatrix.Identity);
            canvas.DrawImage(Image, SKRect.Create(Place.Width, Place.Height), Place, default, null);
        }

        public void Dispose()
        {
            picture?.Dispose();
            LetGo();
            (picture, IsCurrent) = (null, false);
        }

        private SKImage Image => picture ??= surface!.Snapshot();

        private void Resize(Painter painter, SKRectI area, SKRectI place)
        {
            // Letting go of the last picture first spares copying it before it is drawn over.
            picture?.Dispose();
            picture = null;
            var size = SurfaceSize(place);
            if (surface is null || surfaceSize != size)
            {
                LetGo();
                if (painter.Canvas.Context is { } card) (surface, spares) = (painter.Surfaces.Take(card, size), painter.Surfaces);
                else surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                surfaceSize = size;
            }

            (wanted, Place) = (area, place);
        }

        private void LetGo()
        {
            if (surface is not null && spares is not null) spares.Give(surface, surfaceSize);
            else surface?.Dispose();
            (surface, spares) = (null, null);
        }

        private void Record(Painter painter, SKCanvas canvas, SKMatrix? warp, int from, int to, Action<int, int> play)
        {
            var (screen, screenWarp, shortfalls) = (painter.Canvas, painter.Warp, RasterCache.Current.Shortfalls);
            (painter.Canvas, painter.Warp) = (canvas, warp);
            RasterCache.Current.NoteInto(Rasters);
            try
            {
                play(from, to);
            }
            finally
            {
                RasterCache.Current.StopNoting();
                (painter.Canvas, painter.Warp) = (screen, screenWarp);
            }

            // Art that was still being made came out blurred or not at all: paint again once it is ready.
            IsCurrent = RasterCache.Current.Shortfalls == shortfalls;
        }
    }
}
