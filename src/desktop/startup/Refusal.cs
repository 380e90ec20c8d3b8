using Game;

namespace Desktop.Startup;

/// <summary>Tells why the app will not start where a parent who double-clicked it looks: on the screen.</summary>
public static class Refusal
{
    /// <summary>Waits until the box is closed. Without a display there is no box, and the console alone tells it.</summary>
    public static unsafe void Show(string sentence)
    {
        // Else the system's display libraries would add their own complaints about the missing display to the console.
        if (OperatingSystem.IsLinux() && !HasDesktop()) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Title, sentence, null);
    }

    private static bool HasDesktop() =>
        Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ||
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
