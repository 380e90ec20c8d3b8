/*
 * Answers the engine's questions about the machine it runs on, mostly by asking SDL or .NET afresh
 * at each read. Text input and the screen's size go through the game's window, so the window must
 * outlive this object.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Desktop.Display;

namespace Desktop.Devices;

internal sealed unsafe class DesktopDevice(GameWindow window, Platform platform) : IDevice
{
    /// <summary>Listing the network adapters can take milliseconds, so an answer is kept this long.</summary>
    private const int NetworkMemoryMs = 2000;

    /// <summary>
    /// In TickCount64's milliseconds; zero at first, so the first read of IsOnline asks the system.
    /// </summary>
    private long networkCheckedUntil;

    public Platform Platform => platform;
    public string Model => $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}";
    public string SystemVersion => RuntimeInformation.OSDescription;
    public float? Yaw => null;
    public Vector2 ScreenPixels => window.Pixels;
    public IMicrophone Microphone { get; } = new SystemMicrophone();

    /// <summary>SDL cannot see the system's volume, so only the lack of a speaker counts.</summary>
    public bool IsMuted { get; set; }

    public bool IsOnline
    {
        get
        {
            // An answer got at 10,000 ms is given again up to 11,999 and renewed from 12,000.
            if (Environment.TickCount64 < networkCheckedUntil) return field;
            networkCheckedUntil = Environment.TickCount64 + NetworkMemoryMs;
            return field = NetworkInterface.GetIsNetworkAvailable();
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool WantsText
    {
        // SDL sends typed text only between these two calls.
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"No browser opened {address.Host}: {SDL_GetError()}");
    }
}
