using System.Runtime.InteropServices;

namespace Desktop.Startup;

/// <summary>
/// How a start that finds its data folder in use asks the copy that holds it to show its window: it writes a small file
/// in the folder, which the running copy looks at twice a second. Nothing but the folder is shared, and nothing listens.
/// </summary>
public static partial class Summons
{
    private const string FileName = ".summons";

    /// <summary>Best effort: a folder that cannot be written to leaves the running window where it is.</summary>
    public static void Send(string folder)
    {
        // Windows lets a program come to the front only with leave from the one that is there, which this start, just
        // opened by the user, can give.
        if (OperatingSystem.IsWindows()) AllowSetForegroundWindow(AnyProcess);
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), $"{Environment.ProcessId} {DateTime.UtcNow.Ticks}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Calls <paramref name="heard"/> on a worker thread after each <see cref="Send"/> to the folder, until disposed.</summary>
    public static IDisposable Watch(string folder, Action heard, TimeSpan? every = null)
    {
        var path = Path.Combine(folder, FileName);
        var last = Read(path);
        return new Timer(_ =>
        {
            var now = Read(path);
            if (now == last) return;
            last = now;
            if (now is not null) heard();
        }, null, TimeSpan.Zero, every ?? TimeSpan.FromMilliseconds(500));
    }

    private const int AnyProcess = -1;

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);

    private static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
