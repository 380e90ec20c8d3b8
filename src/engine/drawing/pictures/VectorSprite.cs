using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing.Pictures;

/// <summary>Vector art. It is read only when first drawn, and rasterised once for the scale it is shown at.</summary>
/// <param name="paint">Draws the art at its natural size, y down. It may be called on a worker thread.</param>
public sealed class VectorSprite(Vector2 size, Action<SKCanvas> paint) : Sprite
{
    private const float LongestSide = 4096;

    public override Vector2 Size => size;

    internal float LargestScale => LongestSide / Math.Max(size.X, size.Y);

    /// <summary>Null when the file does not begin as an SVG with a size.</summary>
    /// <param name="recording">Gives the same drawing already parsed, if it can, to be replayed in place of the file.</param>
    public static VectorSprite? FromSvg(string file, Func<SKPicture?>? recording = null) =>
        ReadSize(file) is not { } size ? null : new(size, canvas =>
        {
            if (recording?.Invoke() is { } picture)
            {
                using (picture) canvas.DrawPicture(picture);
                return;
            }
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.Load(file) ?? throw new InvalidDataException($"{file} cannot be drawn."));
        });

    /// <summary>Draws the art itself at its natural size, y down, on any thread.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Starts rasterising on a worker thread, for art that is about to be shown at that scale.</summary>
    public void Prepare(float scale) => ImageFor(scale, 0, Haste.None);

    internal override SKImage? ImageFor(float scale, float restScale, Haste haste) =>
        RasterCache.Current.Get(this, Math.Min(scale, LargestScale), Math.Min(restScale, LargestScale), haste);

    /// <summary>Art that cannot be drawn is logged and comes out empty.</summary>
    internal SKImage Rasterise(float scale, SKImage? larger = null)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        using var surface =
            SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        try
        {
            if (larger is null) paint(surface.Canvas);
            else surface.Canvas.DrawImage(larger, SKRect.Create(size.X, size.Y),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        catch (Exception exception)
        {
            Log.Error("A picture could not be drawn.", exception);
        }

        return surface.SnapshotNotingOpacity();
    }

    private static Vector2? ReadSize(string file)
    {
        try
        {
            using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var size = new Vector2(Number(reader.GetAttribute("width") ?? box?.ElementAtOrDefault(2)),
                Number(reader.GetAttribute("height") ?? box?.ElementAtOrDefault(3)));
            return size is { X: > 0, Y: > 0 } ? size : null;
        }
        catch (Exception exception) when (exception is XmlException or IOException)
        {
            return null;
        }

        static float Number(string? text) =>
            float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
