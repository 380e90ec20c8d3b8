using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// An off-screen picture that can be drawn on, read back and saved. It starts transparent. Its owner disposes it,
/// most simply through <see cref="OwnedBy"/>; a disposed texture draws as nothing.
/// </summary>
public sealed class Texture : Sprite, IDisposable
{
    private static readonly RunLocal<StrongBox<int>> live = new(() => new());

    private readonly StrongBox<int> count = live.Value;
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private SKImage? image;

    public Texture(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        bitmap = new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new(bitmap);
        canvas.Clear();
        count.Value++;
    }

    /// <summary>Textures made in this run and not yet disposed.</summary>
    public static int LiveCount => live.Value.Value;

    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);
    public bool IsDisposed { get; private set; }

    /// <summary>Drawn with hard-edged pixels instead of blended ones.</summary>
    public bool IsPixelated { get; set; }

    public Node? Owner { get; private set; }

    /// <summary>Counts the changes asked for, so that a picture of the texture can tell that it is out of date.</summary>
    internal int Version { get; private set; }

    /// <summary>Four bytes a pixel (red, green, blue, alpha; premultiplied), top row first.</summary>
    public ReadOnlySpan<byte> Pixels => IsDisposed ? [] : bitmap.GetPixelSpan();

    /// <summary>The pixels as an image, valid until the next <see cref="Edit"/>.</summary>
    public SKImage Image => image ??= SKImage.FromPixels(Alive().Info, bitmap.GetPixels(), bitmap.RowBytes);

    internal Patchwork? Patches { get; private set; }

    /// <summary>Null when the bytes are not a picture, or one that was cut short.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > 8192 * 8192) return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.bitmap.Info, texture.bitmap.GetPixels()) == SKCodecResult.Success) return texture;
        texture.Dispose();
        return null;
    }

    public static bool CanDecode(byte[]? bytes)
    {
        using var texture = Decode(bytes);
        return texture is not null;
    }

    /// <summary>The canvas (in pixels, y down) for changes made right now; ask again for later ones.</summary>
    public SKCanvas Edit() => Edit(SKRect.Create(Width, Height));

    /// <summary>The same, for changes that stay within an area.</summary>
    public SKCanvas Edit(SKRect area)
    {
        Alive();
        Version++;
        Patches?.Forget(SKRect.Inflate(area, 1, 1));
        image?.Dispose();
        image = null;
        return canvas;
    }

    /// <summary>The pixels, as <see cref="Pixels"/> lays them out, for changes made right now within an area.</summary>
    public Span<byte> EditPixels(SKRect area)
    {
        Edit(area);
        return bitmap.GetPixelSpan();
    }

    /// <summary>Makes it cheap to show while it is mostly blank and changes a little at a time, as writing does.</summary>
    public Texture InPatches()
    {
        Patches ??= new(Alive());
        return this;
    }

    /// <summary>Opacity from 0 to 255 at a pixel counted from the bottom left; 0 outside the picture.</summary>
    public byte AlphaAt(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? Pixels[((Height - 1 - y) * Width + x) * 4 + 3] : default;

    /// <summary>The colour at a pixel counted from the bottom left.</summary>
    public Color ColorAt(int x, int y) => AlphaAt(x, y) == 0 ? Color.Clear : Color.From(bitmap.GetPixel(x, Height - 1 - y));

    /// <summary>Replaces the picture with another, scaled to fit.</summary>
    public void CopyFrom(Texture source)
    {
        if (source == this) return;
        Edit().Clear();
        if (source.Size == Size) source.Alive().GetPixelSpan().CopyTo(bitmap.GetPixelSpan());
        else if (source.Width / 2 == Width && source.Height / 2 == Height) Halve(source.Pixels, source.Width);
        else
        {
            // Down to half, each pixel lies where four meet, so blending them is exact. Further down, the source is
            // halved first, four pixels into one, while both its sides are even: a chain of smaller copies made by the
            // canvas took 6 ms to bring a written character's sheet to a cell a third of its size, halving a fifth of it.
            var halved = source;
            while (halved.Width / 2 >= Width && halved.Height / 2 >= Height && halved.Width % 2 == 0 && halved.Height % 2 == 0)
                halved = Half(halved, isOwn: halved != source);
            canvas.DrawImage(halved.Image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            if (halved != source) halved.Dispose();
        }
    }

    private static Texture Half(Texture source, bool isOwn)
    {
        var half = new Texture(source.Width / 2, source.Height / 2);
        half.Halve(source.Pixels, source.Width);
        if (isOwn) source.Dispose();
        return half;
    }

    /// <summary>
    /// Each pixel the mean of the four that it covers, as a smoothed copy at half the size would blend them, several
    /// times faster than a canvas does it: a tall picture is halved within a frame. An odd last row or column is left
    /// out.
    /// </summary>
    // Called once in a while, so its first call would otherwise run unoptimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Halve(ReadOnlySpan<byte> source, int sourceWidth)
    {
        // Two pixels side by side are one long; their channels, spread out with a byte of room each, are summed four
        // at a time without carrying into each other.
        const ulong Evens = 0x00FF_00FF_00FF_00FF;
        var into = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < Height; y++)
        {
            var upper = MemoryMarshal.Cast<byte, ulong>(source.Slice(2 * y * sourceWidth * 4, Width * 8));
            var lower = MemoryMarshal.Cast<byte, ulong>(source.Slice((2 * y + 1) * sourceWidth * 4, Width * 8));
            var row = into.Slice(y * Width, Width);
            for (var x = 0; x < row.Length; x++)
            {
                var (a, b) = (upper[x], lower[x]);
                row[x] = Mean((a & Evens) + (b & Evens)) | Mean((a >> 8 & Evens) + (b >> 8 & Evens)) << 8;
            }
        }

        // The lower half holds the sums of a pixel's two channels, the upper half those of its neighbour.
        static uint Mean(ulong sums) => ((uint)sums + (uint)(sums >> 32) + 0x0002_0002) >> 2 & 0x00FF_00FF;
    }

    public Texture Scaled(int width, int height)
    {
        var scaled = new Texture(width, height);
        scaled.CopyFrom(this);
        return scaled;
    }

    public byte[] ToPng() => Encode(Alive());

    /// <summary>Encodes the picture as it is now on a worker thread. The texture may be changed or disposed meanwhile.</summary>
    public Task<byte[]> ToPngAsync()
    {
        var copy = new SKBitmap(Alive().Info);
        Pixels.CopyTo(copy.GetPixelSpan());
        return Background.Start(() =>
        {
            using (copy) return Encode(copy);
        });
    }

    /// <summary>Disposes the texture when that node is destroyed, in place of any earlier owner.</summary>
    public Texture OwnedBy(Node node)
    {
        Owner?.Destroyed -= Dispose;
        (Owner = node).Destroyed += Dispose;
        return this;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Owner?.Destroyed -= Dispose;
        image?.Dispose();
        image = null;
        Patches?.Dispose();
        Patches = null;
        canvas.Dispose();
        bitmap.Dispose();
        count.Value--;
    }

    internal override SKImage? ImageFor(float scale, float restScale, Haste haste) => IsDisposed ? null : Image;

    private static byte[] Encode(SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    private SKBitmap Alive() => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : bitmap;
}
