using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// The images made from vector art. Beyond its budget it drops those not drawn for the longest, and as a screen begins
/// it drops those not drawn for minutes, so that hours of play hold only the art in use.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 72 << 20;
    private const int UnusedFrames = 5 * 60 * Time.FramesPerSecond;

    // An image still looks sharp when stretched or shrunk this much.
    private const float MostStretch = 1.13f, MostShrink = 2.1f;

    // One stretched this much will do for the few frames until a sharp one is ready.
    private const float MostBlur = 3;

    private const int SettledFrames = 20;

    private static readonly RunLocal<RasterCache> current = new(() => new());

    private readonly Dictionary<VectorSprite, List<Raster>> rasters = [];
    private readonly Dictionary<VectorSprite, RasterJob> underWay = [];
    private readonly Dictionary<VectorSprite, List<Settling>> settling = [];
    private long bytes;
    private int pass, exactStartedAt = -1;
    private List<Raster>? noted;
    private Atlas? atlas;

    public static RasterCache Current => current.Value;

    /// <summary>Counts the times that a blurred image, or none, was given for now while a sharp one is made.</summary>
    public int Shortfalls { get; private set; }

    public SKImage? Get(VectorSprite sprite, float scale, float restScale, Haste haste)
    {
        var nearest = Nearest(sprite, scale);
        var waits = haste == Haste.ExactImage || haste == Haste.PassableImage && (nearest?.Scale ?? 0) * MostBlur < scale;
        if (underWay.TryGetValue(sprite, out var coming) && (coming.IsDone || waits))
        {
            underWay.Remove(sprite);
            Add(sprite, coming.Scale, coming.Image);
            return Get(sprite, scale, restScale, haste);
        }

        var isSharp = nearest?.Scale * MostStretch >= scale;
        if (isSharp && (nearest!.Scale <= scale * MostShrink || nearest.Image.Width <= 16))
        {
            // One a frame: a screen's art comes to rest all at once, and each new image is sent to the graphics card.
            if (!Atlas.Takes(nearest.Image) && !IsExact(sprite, nearest.Scale, scale) &&
                HasSettled(sprite, scale) && !underWay.ContainsKey(sprite) && exactStartedAt != pass)
            {
                underWay[sprite] = new(scale, () => sprite.Rasterise(scale), whenIdle: true);
                exactStartedAt = pass;
            }

            return Use(nearest);
        }

        // What pops in is drawn for its size at rest at once; what outgrows its image gets room to grow further.
        var wanted = nearest is null ? Math.Max(scale, Math.Min(restScale, scale * 64))
            : isSharp ? scale * 1.3f : Math.Max(scale, nearest.Scale * 1.4f);
        wanted = Math.Min(wanted, sprite.LargestScale);
        if (waits) return Use(Add(sprite, wanted, sprite.Rasterise(wanted, isSharp ? nearest!.Image : null)));
        if (!underWay.ContainsKey(sprite)) StartRasterising(sprite, wanted);
        Shortfalls++;
        return nearest is null ? null : Use(nearest);
    }

    /// <summary>Ends a frame's drawing. What that frame drew is always kept.</summary>
    public void Trim()
    {
        // Art that was prepared and then never shown counts against the budget too.
        foreach (var (prepared, coming) in underWay)
            if (coming.IsDone) Receive(prepared);
        while (bytes > BudgetBytes && Oldest() is ({ } sprite, { } raster)) Drop(sprite, raster);
        atlas?.CopyWaiting();
        pass++;
    }

    /// <summary>
    /// Where on the graphics card one of these images is drawn from: a place on a shared page, once it has been drawn
    /// on its own in one frame.
    /// </summary>
    public bool OnCard(SKImage image, GRRecordingContext card, out SKImage page, out SKRect source) =>
        AtlasOn(card).Find(image, out page, out source);

    /// <summary>Adds a shared page if the last screen lacked room, as this one begins.</summary>
    public void AddLackingPage(GRRecordingContext card) => AtlasOn(card).AddLackingPage();

    private Atlas AtlasOn(GRRecordingContext card)
    {
        if (atlas?.Card.Handle == card.Handle) return atlas;
        atlas?.Dispose();
        return atlas = new(card);
    }

    /// <summary>
    /// Drops the images not drawn for minutes. A screen's preloader calls it before it prepares that screen's art, so
    /// what the screen needs is made again on workers, out of sight.
    /// </summary>
    public void DropUnused()
    {
        foreach (var (sprite, scales) in settling)
            if (scales.TrueForAll(seen => seen.LastPass < pass - 1)) settling.Remove(sprite);
        foreach (var (sprite, bySize) in rasters)
            foreach (var unused in bySize.FindAll(raster => Time.Frame - raster.LastFrame > UnusedFrames)) Drop(sprite, unused);
    }

    /// <summary>Notes each image given from now on, until <see cref="StopNoting"/>.</summary>
    public void NoteInto(List<Raster> images) => noted = images;

    public void StopNoting() => noted = null;

    /// <summary>Counts those images as drawn in this frame: a picture made of them is.</summary>
    public void Touch(List<Raster> images)
    {
        foreach (var raster in images) (raster.LastPass, raster.LastFrame) = (pass, Time.Frame);
    }

    public void Dispose()
    {
        atlas?.Dispose();
        foreach (var raster in rasters.Values.SelectMany(list => list)) raster.Image.Dispose();
    }

    private void StartRasterising(VectorSprite sprite, float scale) =>
        underWay[sprite] = new(scale, () => sprite.Rasterise(scale));

    private void Receive(VectorSprite sprite)
    {
        underWay.Remove(sprite, out var coming);
        Add(sprite, coming!.Scale, coming.Image);
    }

    /// <summary>
    /// Whether art has been asked for at this scale in every frame for a while, as art that stands still is. Art that
    /// grows or shrinks is given an image larger than it needs, so that it is not made again at each size on the way;
    /// art that has come to rest is then made once more at its own size, to be drawn pixel for pixel.
    /// </summary>
    private bool HasSettled(VectorSprite sprite, float scale)
    {
        // One picture may stand at several sizes at once, each of which settles by itself.
        if (!settling.TryGetValue(sprite, out var scales)) settling[sprite] = scales = [];
        scales.RemoveAll(seen => seen.LastPass < pass - 1);
        var at = scales.FindIndex(seen => IsExact(sprite, seen.Scale, scale));
        if (at < 0)
        {
            scales.Add(new(scale, pass, pass));
            return false;
        }

        scales[at] = scales[at] with { LastPass = pass };
        return pass - scales[at].Since >= SettledFrames;
    }

    /// <summary>An image made at that scale comes out within half a pixel of the size that this one is drawn at.</summary>
    private static bool IsExact(VectorSprite sprite, float made, float wanted) =>
        Math.Abs(made - wanted) * Math.Max(sprite.Size.X, sprite.Size.Y) <= 0.5f;

    /// <summary>An image made for this scale if there is one; else the smallest large enough, or else the largest.</summary>
    private Raster? Nearest(VectorSprite sprite, float scale)
    {
        if (!rasters.TryGetValue(sprite, out var bySize)) return null;
        foreach (var raster in bySize)
            if (IsExact(sprite, raster.Scale, scale)) return raster;
        foreach (var raster in bySize)
            if (raster.Scale * MostStretch >= scale) return raster;
        return bySize[^1];
    }

    private (VectorSprite?, Raster?) Oldest()
    {
        (VectorSprite? Sprite, Raster? Raster) oldest = default;
        foreach (var (sprite, bySize) in rasters)
            foreach (var raster in bySize)
                if (raster.LastPass < (oldest.Raster?.LastPass ?? pass)) oldest = (sprite, raster);
        return oldest;
    }

    private void Drop(VectorSprite sprite, Raster raster)
    {
        bytes -= raster.Image.Info.BytesSize;
        atlas?.Forget(raster.Image);
        raster.Image.Dispose();
        rasters[sprite].Remove(raster);
        if (rasters[sprite].Count == 0) rasters.Remove(sprite);
    }

    private Raster Add(VectorSprite sprite, float scale, SKImage image)
    {
        var raster = new Raster(scale, image) { LastPass = pass, LastFrame = Time.Frame };
        if (!rasters.TryGetValue(sprite, out var bySize)) rasters[sprite] = bySize = [];
        bySize.Insert(bySize.FindLastIndex(other => other.Scale < scale) + 1, raster);
        bytes += image.Info.BytesSize;
        return raster;
    }

    private SKImage Use(Raster raster)
    {
        (raster.LastPass, raster.LastFrame) = (pass, Time.Frame);
        noted?.Add(raster);
        return raster.Image;
    }

    /// <summary>A scale that a picture has been asked for at since that pass, until the last.</summary>
    private readonly record struct Settling(float Scale, int Since, int LastPass);

    internal sealed class Raster(float scale, SKImage image)
    {
        public readonly float Scale = scale;
        public readonly SKImage Image = image;
        public int LastPass, LastFrame;
    }
}
