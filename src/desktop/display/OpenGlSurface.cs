using System.Diagnostics;
using SkiaSharp;

namespace Desktop.Display;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Without a graphics card the textures are in main memory too. Measured: at 96 MB the process peaked 25 MB higher
    // for no faster frame; at 64 MB the map's walk, whose ground comes in many textures, was slower.
    private const long TextureBudgetBytes = 80 << 20;

    // A texture not drawn for this long is let go. Its picture stays in memory, and is sent again if it is drawn again.
    private const long TextureLingerMs = 10_000;
    private const int FramesPerCleanUp = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;
    private int shown;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>Call before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when this machine's OpenGL is missing or too old.</summary>
    public static OpenGlSurface? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // X11's loader answers for any name at all, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // Without stencil buffers Skia fills an intricate shape from a mask made on the processor, which it keeps for the
        // next frame, rather than through a multisampled atlas: on a software renderer the atlas's first use cost one
        // frame some 40 ms to compile its shaders and fill its buffers, and the pictures are the same.
        var options = new GRContextOptions { AvoidStencilBuffers = true, AllowPathMaskCaching = true };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        skia.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
        return new(window, context, skia);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is not null && pixels == size) return surface.Canvas;
        surface?.Dispose();
        size = pixels;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    public double Finish()
    {
        var start = Stopwatch.GetTimestamp();
        skia.Flush(submit: false);
        var handing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        skia.Submit(synchronous: true);
        return handing;
    }

    public void Show()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (++shown % FramesPerCleanUp == 0) skia.PurgeUnusedResources(TextureLingerMs);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Pictures that outlive the context must not call into OpenGL when they are collected.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
