namespace Engine.Device;

/// <summary>Whose rules apply. It is a setting, so that what is meant for phones can be tried on a desktop.</summary>
public enum Platform { Desktop, Ios, Android }

/// <summary>What the app may ask of the machine it runs on. Main thread only.</summary>
public interface IDevice
{
    Platform Platform { get; }
    string Model { get; }
    string SystemVersion { get; }
    bool IsOnline { get; }
    bool IsMuted { get; }
    string Clipboard { get; set; }
    IMicrophone Microphone { get; }

    /// <summary>The size in pixels of what the app is shown in: on a desktop, its window.</summary>
    Vector2 ScreenPixels { get; }

    /// <summary>Degrees about the vertical axis, 0 to 360; null without a gyroscope.</summary>
    float? Yaw { get; }

    /// <summary>Whether a text input has the caret, so that the host should deliver typed text.</summary>
    bool WantsText { set; }

    /// <summary>Call <see cref="Devices.OpenWebAddress"/> instead, which checks the address.</summary>
    void Open(Uri address);

    /// <summary>Asks for a full collection of unused memory, done in the background while frames go on.</summary>
    void CollectMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Task.Run(NativeHeap.Trim);
    }
}

public static class Devices
{
    /// <summary>Opens an http or https address outside the app. Anything else could start a program, and is refused.</summary>
    public static bool OpenWebAddress(this IDevice device, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }

        device.Open(uri);
        return true;
    }
}
