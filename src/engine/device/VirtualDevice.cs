namespace Engine.Device;

/// <summary>A device with no hardware behind it, for runs without a window.</summary>
public sealed class VirtualDevice : IDevice
{
    public Platform Platform { get; set; }
    public string Model => "virtual";
    public string SystemVersion => "virtual 1";
    public bool IsOnline { get; set; } = true;
    public bool IsMuted { get; set; }
    public string Clipboard { get; set; } = "";
    public float? Yaw { get; set; }
    public Vector2 ScreenPixels { get; set; } = new(Screen.LongSide, Screen.ShortSide);
    public bool WantsText { get; set; }
    public List<Uri> Opened { get; } = [];
    public int Collections { get; private set; }
    public VirtualMicrophone Microphone { get; } = new();

    IMicrophone IDevice.Microphone => Microphone;

    public void Open(Uri address) => Opened.Add(address);

    // Only counted: the process may hold many runs, and each would wait for the others' collections.
    public void CollectMemory() => Collections++;
}
