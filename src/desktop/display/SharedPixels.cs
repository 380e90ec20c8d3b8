/*
 * Lets Skia and SDL share one block of pixels, which the SDL surface owns, so nothing is copied
 * between them.
 */
using SkiaSharp;

namespace Desktop.Display;

/// <summary>A picture in memory that Skia draws on and SDL reads.</summary>
internal sealed unsafe class SharedPixels : IDisposable
{
    private readonly SKSurface skia;

    public SharedPixels(SKSizeI size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        Size = size;
        Surface = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Blits then copy the pixels as they are, without mixing them with the target.
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        skia = SKSurface.Create(format, Surface->pixels, Surface->pitch);
    }

    public SKSizeI Size { get; }
    public SDL_Surface* Surface { get; }
    public SKCanvas Canvas => skia.Canvas;

    public void Dispose()
    {
        // Skia goes first, as its surface points into the memory that SDL frees next.
        skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
