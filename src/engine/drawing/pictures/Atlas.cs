using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// Small images of vector art copied side by side onto a few large images on the graphics card. Drawn from one
/// texture, a screen's many small pictures go to the card in a few batches instead of one draw each.
/// </summary>
internal sealed class Atlas(GRRecordingContext card) : IDisposable
{
    private const int PageSide = 2048;

    /// <summary>Larger images are fewer (backdrops, paintings, trees) and keep their own texture.</summary>
    private const int LargestSide = 256;

    /// <summary>Rows are a multiple of this tall, so that images of about one height share them.</summary>
    private const int RowStep = 16;

    private const int MostPages = 2;

    /// <summary>A place not drawn from for this long is given up, as the graphics card's other textures are.</summary>
    private const int UnusedFrames = 10 * Time.FramesPerSecond;

    private readonly List<Page> pages = [];
    private readonly Dictionary<SKImage, Slot> slots = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKImage> waiting = [];
    private bool lacksPage;

    public GRRecordingContext Card => card;

    /// <summary>
    /// Where an image was copied to. One not copied yet is taken in by <see cref="CopyWaiting"/>; until then it is drawn
    /// on its own.
    /// </summary>
    public bool Find(SKImage image, out SKImage page, out SKRect source)
    {
        if (slots.TryGetValue(image, out var slot))
        {
            slot.LastFrame = Time.Frame;
            (page, source) = (slot.Page.Image, SKRect.Create(slot.X + 1, slot.Y + 1, image.Width, image.Height));
            return true;
        }

        if (Takes(image) && !waiting.Contains(image)) waiting.Add(image);
        (page, source) = (null!, default);
        return false;
    }

    /// <summary>
    /// Adds the page that an image lacked room on since the last call. A screen's preloader calls it in the screen's first
    /// frame, which its setting up holds anyway: a new page's first touch holds a frame of play for 20 to 40 ms without a
    /// graphics card.
    /// </summary>
    public void AddLackingPage()
    {
        if (lacksPage && pages.Count < MostPages && Page.Create(card) is { } added) pages.Add(added);
        lacksPage = false;
    }

    /// <summary>Whether an image is small enough to be copied onto a shared page.</summary>
    public static bool Takes(SKImage image) => image.Width <= LargestSide && image.Height <= LargestSide;

    /// <summary>Copies the images that were drawn on their own, after the frame so as not to break it up.</summary>
    public void CopyWaiting()
    {
        if (Time.Frame % Time.FramesPerSecond == 0)
            foreach (var (image, slot) in slots)
                if (Time.Frame - slot.LastFrame > UnusedFrames) Forget(image);

        foreach (var image in waiting)
            if (Place(image) is { } slot)
            {
                slot.Page.Copy(image, slot.X + 1, slot.Y + 1);
                slots[image] = slot;
            }

        waiting.Clear();
    }

    /// <summary>Frees an image's place, before the image is disposed.</summary>
    public void Forget(SKImage image)
    {
        waiting.Remove(image);
        if (!slots.Remove(image, out var slot)) return;
        slot.Page.Places.Free(slot.X, slot.Y, Wide(image));
        if (slot.Page.Places.Count > 0) return;
        slot.Page.Dispose();
        pages.Remove(slot.Page);
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        slots.Clear();
        waiting.Clear();
    }

    // Each place has a border of one pixel.
    private static int Wide(SKImage image) => image.Width + 2;

    private static int Tall(SKImage image) => (image.Height + 2 + RowStep - 1) / RowStep * RowStep;

    private Slot? Place(SKImage image)
    {
        foreach (var page in pages)
            if (page.Places.Place(Wide(image), Tall(image)) is var (x, y)) return new(page, x, y);
        // Only the first page is made during play; until another is added, what finds no room is drawn on its own.
        if (pages.Count > 0)
        {
            lacksPage = true;
            return null;
        }

        if (Page.Create(card) is not { } added) return null;
        pages.Add(added);
        return added.Places.Place(Wide(image), Tall(image)) is var (left, top) ? new(added, left, top) : null;
    }

    private sealed record Slot(Page Page, int X, int Y)
    {
        public int LastFrame { get; set; } = Time.Frame;
    }

    private sealed class Page(SKSurface surface) : IDisposable
    {
        private SKImage? image;

        public Shelves Places { get; } = new(PageSide);

        public SKImage Image => image ??= surface.Snapshot();

        public static Page? Create(GRRecordingContext card) =>
            SKSurface.Create(card, true, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul))
                is { } surface ? new(surface) : null;

        /// <summary>
        /// Copies a picture with its edge pixels repeated round it, so that smoothing at its edge takes in none of its
        /// neighbours' pixels, and pieces laid edge to edge show no seam.
        /// </summary>
        public void Copy(SKImage picture, int x, int y)
        {
            // Letting go of the old image first spares copying the whole page before drawing on it.
            image?.Dispose();
            image = null;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            var (canvas, w, h) = (surface.Canvas, picture.Width, picture.Height);
            canvas.DrawImage(picture, x, y, default, paint);
            // Only the edges are repeated: drawing the whole picture again at each of the eight offsets filled nine
            // times its area, which a frame without a graphics card notices.
            for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                    if (dx != 0 || dy != 0)
                    {
                        var ((fromX, wide), (fromY, tall)) = (Strip(dx, w), Strip(dy, h));
                        canvas.DrawImage(picture, SKRect.Create(fromX, fromY, wide, tall),
                            SKRect.Create(Beside(dx, x, w), Beside(dy, y, h), wide, tall), default, paint);
                    }
        }

        /// <summary>Along one axis, what a border strip repeats: the first pixel, the last, or all of them.</summary>
        private static (int From, int Length) Strip(int side, int length) =>
            side < 0 ? (0, 1) : side > 0 ? (length - 1, 1) : (0, length);

        /// <summary>Along one axis, where that strip goes: before the picture, after it, or along it.</summary>
        private static int Beside(int side, int at, int length) => side < 0 ? at - 1 : side > 0 ? at + length : at;

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }
}
