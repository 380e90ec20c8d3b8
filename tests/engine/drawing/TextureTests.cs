/*
 * Compares the scaled copies a Texture makes of itself with what a Skia canvas draws at the same
 * size, or with a mean worked out by hand. Noise supplies sources with sharp changes for the
 * halving tests, and the test of larger reductions paints a smooth pattern. Pixels are compared
 * byte by byte, as four premultiplied channels, with a tolerance for rounding where a canvas is
 * the measure.
 */
using SkiaSharp;

namespace Tests.Engine.Drawing;

public class TextureTests : AppTest
{
    [Theory]
    [InlineData(64, 48)]
    [InlineData(1080, 6)]
    public void AHalfSizedCopyBlendsAsACanvasWould(int width, int height)
    {
        using var source = Noise(width, height, seed: width);
        using var halved = source.Scaled(width / 2, height / 2);

        using var drawn = new SKBitmap(new SKImageInfo(width / 2, height / 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        // At exactly half size a linear sample falls midway between four pixels and so is their
        // mean. That makes the canvas a fair measure, to within one level of rounding.
        using (var canvas = new SKCanvas(drawn))
            canvas.DrawImage(source.Image, SKRect.Create(drawn.Width, drawn.Height), new SKSamplingOptions(SKFilterMode.Linear));

        var (ours, theirs) = (halved.Pixels.ToArray(), drawn.GetPixelSpan().ToArray());
        Assert.Equal(theirs.Length, ours.Length);
        Assert.All(Enumerable.Range(0, ours.Length), at => Assert.InRange(ours[at] - theirs[at], -1, 1));
    }

    [Fact]
    public void AnOddSizeIsHalvedDownwardsAndEachPixelIsTheMeanOfTheFourItCovers()
    {
        using var source = Noise(5, 3, seed: 7);
        using var halved = source.Scaled(2, 1);

        // Copied to an array because a local function cannot capture a span.
        var pixels = source.Pixels.ToArray();
        for (var x = 0; x < 2; x++)
            for (var channel = 0; channel < 4; channel++)
            {
                int At(int column, int row) => pixels[(row * 5 + column) * 4 + channel];
                var sum = At(2 * x, 0) + At(2 * x + 1, 0) + At(2 * x, 1) + At(2 * x + 1, 1);
                // Adding 2 before dividing rounds to the nearest, halves upwards: a sum of 6 gives
                // 2 and a sum of 5 gives 1. The fifth column and third row go unused.
                Assert.Equal((sum + 2) / 4, halved.Pixels[x * 4 + channel]);
            }
    }

    [Theory]
    [InlineData(760, 760, 256, 256)]
    [InlineData(1000, 300, 120, 36)]
    public void AMuchSmallerCopyLooksAsACanvasWouldMakeIt(int width, int height, int toWidth, int toHeight)
    {
        using var source = new Texture(width, height);
        var pixels = source.EditPixels(SKRect.Create(width, height));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var alpha = (byte)(255 * (0.5 + 0.5 * Math.Sin(x * 0.02) * Math.Cos(y * 0.03)));
                pixels[(y * width + x) * 4 + 3] = alpha;
                // Red is a fraction of the opacity below 1, so the pixel stays valid as
                // premultiplied.
                pixels[(y * width + x) * 4] = (byte)(alpha * x / width);
            }

        using var scaled = source.Scaled(toWidth, toHeight);
        using var drawn = new SKBitmap(new SKImageInfo(toWidth, toHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
            canvas.DrawImage(source.Image, SKRect.Create(toWidth, toHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        var (ours, theirs) = (scaled.Pixels.ToArray(), drawn.GetPixelSpan().ToArray());
        Assert.All(Enumerable.Range(0, ours.Length), at => Assert.InRange(ours[at] - theirs[at], -6, 6));
    }

    /// <summary>Premultiplied, so no colour exceeds its opacity, and with every level of opacity.</summary>
    private static Texture Noise(int width, int height, int seed)
    {
        var texture = new Texture(width, height);
        var pixels = texture.EditPixels(SKRect.Create(width, height));
        var random = new Random(seed);
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = (byte)random.Next(256);
            // The upper bound of Next is exclusive, so alpha + 1 lets a colour equal its opacity.
            // At an opacity of 0 it gives 0.
            for (var channel = 0; channel < 3; channel++) pixels[at + channel] = (byte)random.Next(alpha + 1);
            pixels[at + 3] = alpha;
        }

        return texture;
    }
}
