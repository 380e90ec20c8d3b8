using SkiaSharp;

namespace Desktop.Display;

/// <summary>Draws in memory and copies the result to the window: slower than OpenGL, but works everywhere.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SharedPixels? pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        if (pixels?.Size == size) return pixels.Canvas;
        pixels?.Dispose();
        pixels = new(size);
        return pixels.Canvas;
    }

    // What was painted is pixels already.
    public double Finish() => 0;

    public void Show()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || pixels is null) return;
        SDL_BlitSurface(pixels.Surface, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => pixels?.Dispose();
}
