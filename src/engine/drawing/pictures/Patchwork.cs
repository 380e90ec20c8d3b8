using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// Draws a bitmap as a grid of patches, so that a small change sends only a patch or two to the graphics card,
/// and blank patches cost nothing.
/// </summary>
internal sealed class Patchwork : IDisposable
{
    private const int Side = 128;

    private readonly SKBitmap bitmap;
    private readonly List<Patch> patches = [];

    public Patchwork(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        var whole = SKRectI.Create(bitmap.Width, bitmap.Height);
        for (var y = 0; y < whole.Height; y += Side)
            for (var x = 0; x < whole.Width; x += Side)
            {
                // A pixel of its neighbours all round lets a patch be smoothed without a seam.
                var shown = SKRectI.Intersect(SKRectI.Create(x, y, Side, Side), whole);
                patches.Add(new(shown, SKRectI.Intersect(SKRectI.Inflate(shown, 1, 1), whole)));
            }
    }

    public void Forget(SKRect changed)
    {
        foreach (var patch in patches)
        {
            if (!changed.IntersectsWith(patch.Held)) continue;
            patch.Image?.Dispose();
            (patch.Image, patch.IsCurrent) = (null, false);
        }
    }

    public void Draw(SKCanvas canvas, SKRect into, SKSamplingOptions sampling, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / bitmap.Width, into.Height / bitmap.Height);
        foreach (var patch in patches)
        {
            if (!patch.IsCurrent) (patch.Image, patch.IsCurrent) = (Cut(patch.Held), true);
            var part = patch.Shown;
            part.Offset(-patch.Held.Left, -patch.Held.Top);
            if (patch.Image is not null) canvas.DrawImage(patch.Image, part, patch.Shown, sampling, paint);
        }

        canvas.Restore();
    }

    public void Dispose() => patches.ForEach(patch => patch.Image?.Dispose());

    /// <summary>Null where the bitmap is blank.</summary>
    private SKImage? Cut(SKRectI area)
    {
        var pixels = bitmap.GetPixelSpan();
        var (stride, start) = (bitmap.RowBytes, area.Top * bitmap.RowBytes + area.Left * 4);
        for (var row = 0; row < area.Height; row++)
            if (pixels.Slice(start + row * stride, area.Width * 4).ContainsAnyExcept((byte)0))
                return SKImage.FromPixelCopy(bitmap.Info.WithSize(area.Size), bitmap.GetPixels() + start, stride);
        return null;
    }

    private sealed record Patch(SKRectI Shown, SKRectI Held)
    {
        public SKImage? Image;
        public bool IsCurrent;
    }
}
