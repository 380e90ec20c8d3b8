using System.Runtime.CompilerServices;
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
        : this(new SKBitmap(Shrinking.Info(Math.Max(1, width), Math.Max(1, height)))) => canvas.Clear();

    /// <summary>Takes the bitmap, which must hold four premultiplied bytes a pixel.</summary>
    private Texture(SKBitmap pixels)
    {
        (bitmap, Width, Height) = (pixels, pixels.Width, pixels.Height);
        canvas = new(bitmap);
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
    public static Texture? Decode(byte[]? bytes) => Shrinking.Decode(bytes) is { } pixels ? new(pixels) : null;

    /// <summary>
    /// As <see cref="Decode"/> and then <see cref="Scaled"/>, on a worker thread, and owned by that node; null also
    /// when the node has gone by then.
    /// </summary>
    public static async Task<Texture?> DecodeAsync(byte[]? bytes, int width, int height, Node owner)
    {
        var pixels = await Background.Start(() => Shrinking.DecodeAt(bytes, width, height));
        if (pixels is not null && !owner.IsDestroyed) return new Texture(pixels).OwnedBy(owner);
        pixels?.Dispose();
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
        else if (source.Width / 2 == Width && source.Height / 2 == Height)
            Shrinking.Halve(source.Pixels, source.Width, bitmap.GetPixelSpan(), Width, Height);
        else Shrinking.Draw(source.Alive(), canvas, Width, Height);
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
