/*
 * Rasterises the packaged SVG icon into a square pixel buffer that is handed to the caller.
 */
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Display;

internal static class WindowIcon
{
    private const int Side = 256;

    public static SharedPixels Draw()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(AppContext.BaseDirectory, "content", "art", "ui", "app_icon.svg"))!;
        var icon = new SharedPixels(new(Side, Side), SKAlphaType.Unpremul);
        // The width alone sets the scale: art 64 units wide is drawn at 4, and only square art
        // fills the buffer exactly.
        icon.Canvas.Scale(Side / picture.CullRect.Width);
        icon.Canvas.DrawPicture(picture);
        return icon;
    }
}
