using System.Runtime;
using Desktop.Devices;
using Desktop.Display;
using Desktop.Startup;
using Engine.Audio;
using Engine.Routines;
using Game;

namespace Desktop;

/// <summary>Puts the app together on this machine, plays it until it is closed, and takes it apart in reverse order.</summary>
public static class Launcher
{
    public static void Play(LaunchOptions options) => Play(options, App.Start, isOver: () => false);

    /// <summary>Opens something else than the first screen, and closes the window by itself when that is over.</summary>
    public static void Play(LaunchOptions options, Action open, Func<bool> isOver)
    {
        NativeHeap.KeepLean();
        var settings = SettingsFile.Load(options, Environment.GetEnvironmentVariables());
        var platform = settings.Choice<Platform>("platform");
        var graphics = settings.Choice<Graphics>("graphics");
        // A folder in use is told of before the display is looked for, and a new one is made only once there is one.
        DataFolderLock.CheckCanBeMade(options.DataFolder);
        var existed = Directory.Exists(options.DataFolder);
        using var heldAtOnce = existed ? DataFolderLock.Take(options.DataFolder) : null;
        GameWindow.RequireDisplay(App.Title);
        using var folderLock = existed ? null : DataFolderLock.Take(options.DataFolder);
        using var log = new DesktopLog(options.DataFolder);
        JitProfile.Start(options.DataFolder, ".startup-profile");

        // Drawing the icon while the window opens also readies the SVG reader for the first screen.
        var drawingIcon = Task.Run(WindowIcon.Draw);
        using var window = new GameWindow(App.Title, options.WindowSize, graphics);
        using var summons = Summons.Watch(options.DataFolder, GameWindow.AskToComeForward);

        var device = new DesktopDevice(window, platform);
        using var run = new Run(new()
        {
            DataFolder = options.DataFolder,
            Device = device,
            Settings = settings,
            Logger = log,
            Seed = Random.Shared.Next(),
        });
        Log.Info($"Drawing with {window.Graphics}; data in {options.DataFolder}");

        using var speaker = new Speaker(Sounds.Mixer);
        device.IsMuted = !speaker.IsPresent;
        using (Background.ResumeHere())
        {
            App.Install();
            open();
        }

        using (var icon = drawingIcon.Result) window.SetIcon(icon);

        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        new MainLoop(run, window, speaker).Play(isOver);
    }
}
