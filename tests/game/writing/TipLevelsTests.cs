/*
 * Compares the alpha that TipLevels computes for a brush print with what a Skia canvas draws from
 * the same tip image. Both fill a buffer of the same box, one by Cover and one by DrawImage, and
 * the levels are then compared pixel by pixel.
 */
using SkiaSharp;
using WritePanel;

namespace Tests.Game.Writing;

public class TipLevelsTests : AppTest
{
    /// <summary>Prints as large as the tip, a little smaller, and far smaller, between pixels and on them.</summary>
    [Theory]
    [InlineData(10.3f, 7.6f, 64, false)]
    [InlineData(3.5f, 0.25f, 29.7f, false)]
    [InlineData(1.8f, 2.4f, 13.2f, true)]
    [InlineData(0.5f, 0.5f, 5.1f, true)]
    public void APrintCoversAsASmoothedCanvasDrawWould(float left, float top, float side, bool smallest)
    {
        var tip = BrushTips.Tuft;
        var into = SKRect.Create(left, top, side, side);
        // Rounds outwards to take in partly covered pixels: left 10.3 and side 64 give columns 10
        // to 75, a width of 65.
        var box = SKRectI.Ceiling(into, outwards: true);

        var ours = new byte[box.Width * box.Height];
        new TipLevels(tip).Cover(ours, box, into, smallest);

        using var drawn = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(drawn))
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            canvas.Translate(-box.Left, -box.Top);
            var mipmaps = smallest ? SKMipmapMode.Linear : SKMipmapMode.None;
            canvas.DrawImage(tip.Image, into, new SKSamplingOptions(SKFilterMode.Linear, mipmaps), paint);
        }

        var theirs = drawn.GetPixelSpan().ToArray();
        // Bitmap rows may be padded, so row and column are worked out separately: in a box 10
        // wide, index 23 is row 2, column 3.
        var apart = ours.Select((level, at) => Math.Abs(level - theirs[at / box.Width * drawn.RowBytes + at % box.Width]));
        Assert.InRange(apart.Max(), 0, 2);
        // Two empty buffers would also agree, so real ink is required.
        Assert.Contains(ours, level => level > 200);
    }
}
