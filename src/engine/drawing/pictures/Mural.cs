using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// Vector art many screens large, over the node's rectangle. Worker threads paint it in tiles, a ring ahead of what is
/// seen; a frame never waits for one, and shows a coarse picture of the whole where a tile is late.
/// </summary>
public sealed class Mural : Graphic
{
    private const int TileSide = 512, CoarseSide = 1024, SpareTiles = 24;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<Cell, Tile> tiles = [];
    private Task<SKPicture>? recording;
    private Task<SKImage>? coarse;
    private float scale;
    private bool hasSmoothedTile, hasSmoothedCoarse;

    /// <summary>The size of the art, which is as sharp as it gets with one of these to a logical pixel.</summary>
    public Vector2 ArtSize { get; set; } = Vector2.One;

    /// <summary>Draws the art, y down. It is called once, on a worker thread.</summary>
    public Action<SKCanvas>? Paint { get; set; }

    /// <summary>Starts on the coarse picture, for a mural that is not shown yet.</summary>
    public void Prepare()
    {
        recording ??= ArtWorkers.Scheduler.Start(Record);
        var shrink = CoarseSide / Math.Max(ArtSize.X, ArtSize.Y);
        coarse ??= Rasterise(SKRect.Create(ArtSize.X * shrink, ArtSize.Y * shrink), shrink);
    }

    protected internal override void Draw(Painter painter)
    {
        if (painter.ScreenScale != scale) DropTiles();
        scale = painter.ScreenScale;
        recording ??= ArtWorkers.Scheduler.Start(Record);
        var (canvas, pixels) = (painter.Canvas, ArtSize * scale);
        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.Scale(Bounds.Width / pixels.X, Bounds.Height / pixels.Y);
        var seen = canvas.LocalClipBounds;
        Request(seen);
        Request(SKRect.Inflate(seen, TileSide, TileSide));
        Prepare();
        var (first, last) = CellsOver(seen);
        var wasReady = tiles.TryGetValue(first, out var corner) && corner.Image.IsCompleted;
        for (var y = first.Y; y <= last.Y; y++)
            for (var x = first.X; x <= last.X; x++) DrawTile(painter, tiles[new(x, y)], pixels);
        if (wasReady && !painter.IsCapture && !(hasSmoothedTile && hasSmoothedCoarse)) Rehearse(painter, corner!, seen, pixels);
        canvas.Restore();
        DropStaleTiles();
    }

    protected internal override void OnDisable() => DropTiles();

    protected internal override void OnDestroy()
    {
        if (coarse is not null) Drop(coarse);
    }

    /// <summary>
    /// A view that shows the mural at another scale smooths its tiles, or the coarse picture, and a driver without a
    /// graphics card compiles code for each the first time, which held a frame for some 14 ms. Each is smoothed once, as
    /// soon as it is shown, into a corner of the first tile seen, which is then copied over it again.
    /// </summary>
    private void Rehearse(Painter painter, Tile tile, SKRect seen, Vector2 pixels)
    {
        var paint = painter.Fill(Color);
        if (paint.Color.Alpha < 255 || tile.Image is not { IsCompleted: true, Result.AlphaType: SKAlphaType.Opaque }) return;
        (paint.IsAntialias, paint.BlendMode) = (false, SKBlendMode.Src);
        var corner = SKRect.Create(Math.Max(tile.Place.Left, seen.Left), Math.Max(tile.Place.Top, seen.Top), 2, 2);
        var smoothed = !hasSmoothedTile;
        if (smoothed) painter.Canvas.DrawImage(tile.Image.Result, corner, Smooth, paint);
        if (!hasSmoothedCoarse && coarse is { IsCompleted: true, Result: var whole })
        {
            painter.Canvas.DrawImage(whole, corner, Smooth, paint);
            hasSmoothedCoarse = smoothed = true;
        }

        hasSmoothedTile = true;
        if (smoothed) DrawTile(painter, tile, pixels);
    }

    private static void Drop(Task<SKImage> image) =>
        image.ContinueWith(static done => done.Result.Dispose(), ArtWorkers.Scheduler);

    private void DrawTile(Painter painter, Tile tile, Vector2 pixels)
    {
        var paint = painter.Fill(Color);
        paint.IsAntialias = false;
        if (paint.Color.Alpha == 255 && tile.Image is { IsCompleted: true, Result.AlphaType: SKAlphaType.Opaque })
            paint.BlendMode = SKBlendMode.Src;
        if (tile.Image.IsCompleted || painter.IsCapture)
            painter.Canvas.DrawImage(tile.Image.Result, tile.Place, LandsOnPixels(painter.Canvas) ? default : Smooth, paint);
        else if (coarse is { IsCompleted: true, Result: var whole })
        {
            var part = SKMatrix.CreateScale(whole.Width / pixels.X, whole.Height / pixels.Y).MapRect(tile.Place);
            painter.Canvas.DrawImage(whole, part, tile.Place, Smooth, paint);
        }
    }

    /// <summary>
    /// Whether a tile's pixels fall on whole pixels of the canvas, where copying them is exact and costs less than
    /// blending four at each, which on a machine without a graphics card is most of what the ground costs.
    /// </summary>
    private static bool LandsOnPixels(SKCanvas canvas)
    {
        const float Off = 1e-3f;
        var m = canvas.TotalMatrix;
        return Math.Abs(m.ScaleX - 1) < Off && Math.Abs(m.ScaleY - 1) < Off && Math.Abs(m.SkewX) < Off &&
            Math.Abs(m.SkewY) < Off && Math.Abs(m.TransX - MathF.Round(m.TransX)) < Off &&
            Math.Abs(m.TransY - MathF.Round(m.TransY)) < Off;
    }

    private (Cell First, Cell Last) CellsOver(SKRect area)
    {
        var end = Vector2.Min(new(area.Right, area.Bottom), ArtSize * scale - Vector2.One);
        return (At(Vector2.Max(new(area.Left, area.Top), Vector2.Zero)), At(end));

        static Cell At(Vector2 pixel) => new((int)float.Floor(pixel.X / TileSide), (int)float.Floor(pixel.Y / TileSide));
    }

    private void Request(SKRect area)
    {
        var (first, last) = CellsOver(area);
        for (var y = first.Y; y <= last.Y; y++)
            for (var x = first.X; x <= last.X; x++)
            {
                if (!tiles.TryGetValue(new(x, y), out var tile))
                {
                    var place = SKRect.Create(x * TileSide, y * TileSide, TileSide, TileSide);
                    place.Intersect(SKRect.Create(ArtSize.X * scale, ArtSize.Y * scale));
                    tiles[new(x, y)] = tile = new(place, Rasterise(place, scale));
                }

                tile.LastWanted = Time.Frame;
            }
    }

    // A few are kept for a walker who turns back, and for a second camera.
    private void DropStaleTiles()
    {
        var stale = 0;
        foreach (var tile in tiles.Values) stale += tile.LastWanted < Time.Frame ? 1 : 0;
        for (; stale > SpareTiles; stale--)
        {
            var (cell, oldest) = tiles.MinBy(static entry => entry.Value.LastWanted);
            if (oldest.LastWanted >= Time.Frame - 1) return;
            tiles.Remove(cell);
            Drop(oldest.Image);
        }
    }

    private void DropTiles()
    {
        foreach (var tile in tiles.Values) Drop(tile.Image);
        tiles.Clear();
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(ArtSize.X, ArtSize.Y), useRTree: true);
        try
        {
            Paint?.Invoke(canvas);
        }
        catch (Exception exception)
        {
            Log.Error("A mural could not be drawn.", exception);
        }

        return recorder.EndRecording();
    }

    private Task<SKImage> Rasterise(SKRect place, float zoom) => recording!.ContinueWith(art =>
    {
        var size = new SKImageInfo(Whole(place.Width), Whole(place.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Translate(-place.Left, -place.Top);
        surface.Canvas.Scale(zoom);
        surface.Canvas.DrawPicture(art.Result);
        return surface.SnapshotNotingOpacity();

        static int Whole(float length) => Math.Max(1, (int)length);
    }, CancellationToken.None, TaskContinuationOptions.None, ArtWorkers.Scheduler);

    private sealed record Tile(SKRect Place, Task<SKImage> Image)
    {
        public int LastWanted;
    }
}
