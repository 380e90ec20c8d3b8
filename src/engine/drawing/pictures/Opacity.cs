using SkiaSharp;

namespace Engine.Drawing.Pictures;

internal static class Opacity
{
    /// <summary>
    /// An image known to be opaque is drawn without blending, which counts on a machine without a graphics card.
    /// </summary>
    public static SKImage SnapshotNotingOpacity(this SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (!pixels.ComputeIsOpaque()) return surface.Snapshot();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }
}
