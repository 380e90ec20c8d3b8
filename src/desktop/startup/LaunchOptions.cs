using System.Drawing;

namespace Desktop.Startup;

/// <summary>What the command line asked for. Without a size, the window takes most of the display.</summary>
public sealed record LaunchOptions(string DataFolder, string? SettingsFile = null, Size? WindowSize = null)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PaperBoat");
}
