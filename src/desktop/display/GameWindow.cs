using System.Drawing;
using Desktop.Startup;
using SkiaSharp;

namespace Desktop.Display;

public enum Graphics { OpenGl, Cpu }

/// <summary>The app's one window. Use it only on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IWindowSurface surface;

    public GameWindow(string title, Size? size, Graphics wanted)
    {
        StartVideo(title);
        var (width, height) = size is { } given ? (given.Width, given.Height) : FittingSize();
        if (wanted == Graphics.OpenGl)
        {
            OpenGlSurface.AskForFormat();
            Handle = SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && OpenGlSurface.Create(Handle) is { } openGl)
            {
                surface = openGl;
                return;
            }

            if (Handle is not null) SDL_DestroyWindow(Handle);
        }

        Handle = SDL_CreateWindow(title, width, height, Style);
        if (Handle is null)
            throw new StartupException($"The window cannot be opened ({SDL_GetError()}): check the display's driver.");
        surface = new CpuSurface(Handle);
    }

    public Graphics Graphics => surface is OpenGlSurface ? Graphics.OpenGl : Graphics.Cpu;

    /// <summary>The size of the picture, which on a dense display is larger than <see cref="Points"/>.</summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The size in the units that pointer positions come in.</summary>
    internal Vector2 Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
    internal SDL_Window* Handle { get; }

    /// <summary>Has the next picture painted; it appears with <see cref="Show"/>.</summary>
    public void Paint(Action<SKCanvas, Vector2> paint)
    {
        var pixels = Pixels;
        paint(surface.Begin(new((int)pixels.X, (int)pixels.Y)), pixels);
    }

    /// <summary>
    /// Waits until what was painted has become pixels. Only a measurement needs this. Gives the milliseconds of it until
    /// the picture was handed to the driver: Skia's work on this thread, and any wait of the driver's on the way.
    /// </summary>
    public double Finish() => surface.Finish();

    public void Show() => surface.Show();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>What another thread posts to have the window brought forward, as by <see cref="ComeForward"/>.</summary>
    internal static uint ComeForwardEvent { get; } = SDL_RegisterEvents(1);

    /// <summary>From any thread: asks the window's thread to show the window in front, minimised or not.</summary>
    public static void AskToComeForward()
    {
        var forward = new SDL_Event { type = ComeForwardEvent };
        SDL_PushEvent(&forward);
    }

    /// <summary>Where the system allows it: some only make the window's button flash in the task bar.</summary>
    internal void ComeForward()
    {
        SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void SetIcon(SharedPixels icon) => SDL_SetWindowIcon(Handle, icon.Surface);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>Refuses a start that has no display to show the window on, before anything is made for it.</summary>
    public static void RequireDisplay(string title)
    {
        StartVideo(title);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, (string?)null, "paperboat");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A desktop on Wayland names its display. Without one, the Wayland library would look for it all the same, and
        // say on the console that it found none, before X11 is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL settles for a driver that shows nothing, and the app would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();
    }

    private static StartupException NoDisplay() =>
        new("There is no display to open the window on: start Paper Boat from a graphical desktop.");

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return (1280, 720);
        var scale = 0.85f * Math.Min((float)room.w / Screen.LongSide, (float)room.h / Screen.ShortSide);
        return ((int)(Screen.LongSide * scale), (int)(Screen.ShortSide * scale));
    }
}
