using System.Runtime.CompilerServices;
using SkiaSharp;

namespace WritePanel;

/// <summary>
/// A brush tip's opacity, and the same at each halving of its size, sampled smoothly for a print of any size and place.
/// Done here rather than by a canvas, which takes many times as long to set up each of the hundreds of small prints that
/// a stroke makes. A print far smaller than the tip blends the two nearest sizes, so that a fine line does not shimmer.
/// </summary>
public sealed class TipLevels
{
    private readonly List<Level> levels = [];

    // Where each column and row of a print falls on a level, and how far towards the next pixel; kept between prints.
    private int[] columns = [], rows = [];
    private float[] across = [], down = [], sums = [];

    public TipLevels(Texture tip)
    {
        var pixels = tip.Pixels;
        var first = new float[tip.Width * tip.Height];
        for (var i = 0; i < first.Length; i++) first[i] = pixels[i * 4 + 3] / 255f;
        var level = new Level(first, tip.Width, tip.Height);
        levels.Add(level);
        while (level.Width > 1 || level.Height > 1) levels.Add(level = level.Halved());
    }

    /// <summary>
    /// The print's opacity over <paramref name="into"/> at each pixel of the box, a row after another; none at a pixel
    /// whose middle lies outside the print or on its top or left edge, as a canvas fills a rectangle.
    /// </summary>
    /// <param name="smallest">Blends in the smaller sizes of the tip, as far as the print shrinks it.</param>
    // Its loops would otherwise run unoptimised through the first strokes, which are the ones a child is watching.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(Span<byte> coverage, SKRectI box, SKRect into, bool smallest)
    {
        var shrink = Math.Max(levels[0].Width / into.Width, levels[0].Height / into.Height);

        // Half a size sharper than the shrink alone would give, as graphics cards and canvases choose.
        var depth = smallest ? Math.Clamp(MathF.Log2(shrink) - 0.5f, 0, levels.Count - 1) : 0;
        var (near, blend) = ((int)depth, depth - (int)depth);
        if (sums.Length < coverage.Length) sums = new float[coverage.Length * 2];
        var sum = sums.AsSpan(0, coverage.Length);
        sum.Clear();
        Add(sum, box, into, levels[near], 1 - blend);
        if (blend > 0) Add(sum, box, into, levels[near + 1], blend);
        for (var i = 0; i < coverage.Length; i++) coverage[i] = (byte)Math.Min(sum[i] * 255, 255);
    }

    /// <summary>Adds a level's share of the opacity at each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Span<float> sum, SKRectI box, SKRect into, Level level, float share)
    {
        var (width, height) = (box.Width, box.Height);
        Place(ref columns, ref across, width, box.Left, into.Left, into.Right, level.Width);
        Place(ref rows, ref down, height, box.Top, into.Top, into.Bottom, level.Height);
        var opacity = level.Opacity;
        var stride = level.Width + 2;
        for (var y = 0; y < height; y++)
        {
            if (rows[y] < 0) continue;
            var (upper, lower, weight) = (rows[y] * stride, (rows[y] + 1) * stride, down[y]);
            var row = sum.Slice(y * width, width);
            for (var x = 0; x < row.Length; x++)
            {
                var column = columns[x];
                if (column < 0) continue;
                var w = across[x];
                var top = float.Lerp(opacity[upper + column], opacity[upper + column + 1], w);
                var bottom = float.Lerp(opacity[lower + column], opacity[lower + column + 1], w);
                row[x] += float.Lerp(top, bottom, weight) * share;
            }
        }
    }

    /// <summary>
    /// For each pixel along one side of the box, the first of the two pixels of the level to blend (counted in the
    /// level's bordered rows), or -1 where the pixel's middle lies outside the print; and the weight of the second.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(ref int[] firsts, ref float[] weights, int count, int start, float from, float to, int side)
    {
        if (firsts.Length < count) (firsts, weights) = (new int[count * 2], new float[count * 2]);
        for (var i = 0; i < count; i++)
        {
            var middle = start + i + 0.5f;
            if (middle <= from || middle > to)
            {
                firsts[i] = -1;
                continue;
            }

            var at = (middle - from) / (to - from) * side - 0.5f;
            var first = (int)MathF.Floor(at);
            (firsts[i], weights[i]) = (first + 1, at - first);
        }
    }

    /// <summary>The opacity, with a border of one pixel all round that repeats the edge, as a smoothed picture is drawn.</summary>
    private sealed class Level
    {
        public Level(float[] opacity, int width, int height)
        {
            (Width, Height) = (width, height);
            Opacity = new float[(width + 2) * (height + 2)];
            for (var y = -1; y <= height; y++)
                for (var x = -1; x <= width; x++)
                    Opacity[(y + 1) * (width + 2) + x + 1] =
                        opacity[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        }

        public int Width { get; }
        public int Height { get; }
        public float[] Opacity { get; }

        /// <summary>Each pixel the mean of the four that it covers; an odd last row or column stands for itself.</summary>
        public Level Halved()
        {
            var (width, height) = ((Width + 1) / 2, (Height + 1) / 2);
            var opacity = new float[width * height];
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    opacity[y * width + x] =
                        (At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1)) / 4;
            return new(opacity, width, height);
        }

        private float At(int x, int y) =>
            Opacity[(Math.Min(y, Height - 1) + 1) * (Width + 2) + Math.Min(x, Width - 1) + 1];
    }
}
