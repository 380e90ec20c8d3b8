namespace Workbench.Handwriting;

/// <summary>What the window shows now: the picture last put on the screen, read back from OpenGL's front buffer.</summary>
internal static unsafe class ShownPicture
{
    private const uint Front = 0x0404, Rgba = 0x1908, Bytes = 0x1401;

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 Size
    {
        get
        {
            int width, height;
            SDL.SDL3.SDL_GetWindowSizeInPixels(SDL.SDL3.SDL_GL_GetCurrentWindow(), &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Whether the pixel there, counted from the top left, is nearer ink than paper.</summary>
    public static bool IsDarkAt(Vector2 pixel)
    {
        var readBuffer = (delegate* unmanaged<uint, void>)SDL.SDL3.SDL_GL_GetProcAddress("glReadBuffer");
        var readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, byte*, void>)
            SDL.SDL3.SDL_GL_GetProcAddress("glReadPixels");
        var rgba = stackalloc byte[4];
        readBuffer(Front);
        readPixels((int)pixel.X, (int)Size.Y - 1 - (int)pixel.Y, 1, 1, Rgba, Bytes, rgba);
        return (rgba[0] + rgba[1] + rgba[2]) / 3 < 128;
    }
}
