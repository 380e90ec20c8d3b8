using SkiaSharp;

namespace Workbench.Films;

/// <summary>Cuts each picture of a film down to the rectangle of blocks in which it differs from what the viewer has.</summary>
internal sealed class FrameChanges(int width, int height)
{
    private const int Block = 16, Tolerance = 7;

    private readonly byte[] seen = new byte[width * height * 4];

    /// <summary>The part of the picture that has changed, and its place in the frame.</summary>
    public (SKBitmap Patch, SKRectI Area) Next(ReadOnlySpan<byte> pixels)
    {
        var area = SKRectI.Empty;
        for (var top = 0; top < height; top += Block)
        {
            for (var left = 0; left < width; left += Block)
            {
                var block = WithinFrame(SKRectI.Create(left, top, Block, Block));
                if (!Differs(pixels, block)) continue;
                area = area.IsEmpty ? block : SKRectI.Union(area, block);
            }
        }

        if (area.IsEmpty) area = SKRectI.Create(1, 1);
        return (Cut(pixels, area), area);
    }

    private SKRectI WithinFrame(SKRectI rect) => SKRectI.Intersect(rect, SKRectI.Create(width, height));

    private bool Differs(ReadOnlySpan<byte> pixels, SKRectI block)
    {
        for (var y = block.Top; y < block.Bottom; y++)
        {
            for (int at = (y * width + block.Left) * 4, end = at + block.Width * 4; at < end; at++)
                if (Math.Abs(pixels[at] - seen[at]) > Tolerance) return true;
        }

        return false;
    }

    // The whole rectangle goes, opaque: where a patch was transparent, the lossy coder smeared the colours it put under
    // the transparency into the pixels beside it, and those stains stayed on the screen as lines along the blocks.
    private SKBitmap Cut(ReadOnlySpan<byte> pixels, SKRectI area)
    {
        var patch = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var target = patch.GetPixelSpan();
        for (int y = area.Top, to = 0; y < area.Bottom; y++, to += area.Width * 4)
        {
            var row = pixels.Slice((y * width + area.Left) * 4, area.Width * 4);
            row.CopyTo(target[to..]);
            row.CopyTo(seen.AsSpan((y * width + area.Left) * 4));
        }

        return patch;
    }
}
