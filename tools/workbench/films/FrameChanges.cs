using SkiaSharp;

namespace Workbench.Films;

/// <summary>Cuts each picture of a film down to the blocks in which it differs from what the viewer already has.</summary>
internal sealed class FrameChanges(int width, int height)
{
    private const int Block = 16, Tolerance = 7;

    /// <summary>A patch stays transparent this far in from its edge, where compression smears its colours.</summary>
    private const int Hem = 2;

    private readonly byte[] seen = new byte[width * height * 4];

    /// <summary>A picture that is transparent where nothing has changed, and its place in the frame.</summary>
    public (SKBitmap Patch, SKRectI Area) Next(ReadOnlySpan<byte> pixels)
    {
        var changed = new bool[width / Block + 1, height / Block + 1];
        var area = SKRectI.Empty;
        for (var top = 0; top < height; top += Block)
        {
            for (var left = 0; left < width; left += Block)
            {
                var block = WithinFrame(SKRectI.Create(left, top, Block, Block));
                if (!Differs(pixels, WithinFrame(SKRectI.Inflate(block, Hem, Hem)))) continue;
                changed[left / Block, top / Block] = true;
                area = area.IsEmpty ? block : SKRectI.Union(area, block);
            }
        }

        if (area.IsEmpty) area = SKRectI.Create(1, 1);
        return (Cut(pixels, area, changed), area);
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

    private SKBitmap Cut(ReadOnlySpan<byte> pixels, SKRectI area, bool[,] changed)
    {
        var patch = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var target = patch.GetPixelSpan();
        for (int y = area.Top, to = 0; y < area.Bottom; y++)
        {
            var (above, below) = Reach(y, height);
            for (int x = area.Left, from = (y * width + x) * 4; x < area.Right; x++, from += 4, to += 4)
            {
                var (left, right) = Reach(x, width);
                pixels.Slice(from, 4).CopyTo(target[to..]);
                if (changed[left, above] && changed[right, above] && changed[left, below] && changed[right, below])
                    pixels.Slice(from, 4).CopyTo(seen.AsSpan(from));
                else target[to + 3] = 0;
            }
        }

        return patch;
    }

    /// <summary>The blocks within a hem of a pixel, on either side.</summary>
    private static (int, int) Reach(int at, int size) => (Math.Max(0, at - Hem) / Block, Math.Min(size - 1, at + Hem) / Block);
}
