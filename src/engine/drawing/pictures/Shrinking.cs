using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>Decoding pictures and bringing them down in size, on bitmaps of four premultiplied bytes a pixel. Safe on any thread.</summary>
internal static class Shrinking
{
    private const long MostPixels = 8192L * 8192;

    public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Null when the bytes are not a picture, or one that was cut short.</summary>
    public static SKBitmap? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;
        var bitmap = new SKBitmap(Info(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;
        bitmap.Dispose();
        return null;
    }

    /// <summary>A new bitmap of that size with the decoded picture scaled to fit; null as for <see cref="Decode"/>.</summary>
    public static SKBitmap? DecodeAt(byte[]? bytes, int width, int height)
    {
        using var whole = Decode(bytes);
        if (whole is null) return null;
        var scaled = new SKBitmap(Info(width, height));
        using var canvas = new SKCanvas(scaled);
        canvas.Clear();
        Draw(whole, canvas, width, height);
        return scaled;
    }

    /// <summary>
    /// Draws the whole picture over a canvas's first that many pixels. Down to half, each pixel lies where four meet, so
    /// blending them is exact. Further down, the picture is halved first, four pixels into one, while both its sides are
    /// even: a chain of smaller copies made by the canvas took 6 ms to bring a written character's sheet to a cell a
    /// third of its size, halving a fifth of that.
    /// </summary>
    public static void Draw(SKBitmap source, SKCanvas into, int width, int height)
    {
        var halved = source;
        while (halved.Width / 2 >= width && halved.Height / 2 >= height && halved.Width % 2 == 0 && halved.Height % 2 == 0)
        {
            var half = new SKBitmap(Info(halved.Width / 2, halved.Height / 2));
            Halve(halved.GetPixelSpan(), halved.Width, half.GetPixelSpan(), half.Width, half.Height);
            if (halved != source) halved.Dispose();
            halved = half;
        }

        using (var image = SKImage.FromPixels(halved.Info, halved.GetPixels(), halved.RowBytes))
            into.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        if (halved != source) halved.Dispose();
    }

    /// <summary>
    /// Each pixel the mean of the four that it covers, as a smoothed copy at half the size would blend them, several
    /// times faster than a canvas does it: a tall picture is halved within a frame. An odd last row or column is left
    /// out.
    /// </summary>
    // Called once in a while, so its first call would otherwise run unoptimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> source, int sourceWidth, Span<byte> target, int width, int height)
    {
        // Two pixels side by side are one long; their channels, spread out with a byte of room each, are summed four
        // at a time without carrying into each other.
        const ulong Evens = 0x00FF_00FF_00FF_00FF;
        var into = MemoryMarshal.Cast<byte, uint>(target);
        for (var y = 0; y < height; y++)
        {
            var upper = MemoryMarshal.Cast<byte, ulong>(source.Slice(2 * y * sourceWidth * 4, width * 8));
            var lower = MemoryMarshal.Cast<byte, ulong>(source.Slice((2 * y + 1) * sourceWidth * 4, width * 8));
            var row = into.Slice(y * width, width);
            for (var x = 0; x < row.Length; x++)
            {
                var (a, b) = (upper[x], lower[x]);
                row[x] = Mean((a & Evens) + (b & Evens)) | Mean((a >> 8 & Evens) + (b >> 8 & Evens)) << 8;
            }
        }

        // The lower half holds the sums of a pixel's two channels, the upper half those of its neighbour.
        static uint Mean(ulong sums) => ((uint)sums + (uint)(sums >> 32) + 0x0002_0002) >> 2 & 0x00FF_00FF;
    }
}
