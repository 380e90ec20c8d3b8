using System.Text;
using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>
/// Writes the log a line for each entry: to standard error, and to a file in the data folder that a parent can find and
/// send, which a program started from the desktop needs as it has no console. The file holds this start's lines and the
/// one beside it those of the start before; each stops growing at <see cref="MostBytes"/>.
/// </summary>
public sealed class DesktopLog : ILogger, IDisposable
{
    public const string FileName = "PaperBoat.log", EarlierName = "PaperBoat.earlier.log";

    /// <summary>Hours of play log less than this; a fault that repeats every frame would fill the disk.</summary>
    public const int MostBytes = 1 << 20;

    private readonly Lock writing = new();
    private readonly StreamWriter? file;
    private readonly bool echo;
    private bool isFull;

    /// <summary>Starts the folder's log afresh. A folder that cannot be written to leaves the console alone with it.</summary>
    /// <param name="echo">Whether each line goes to standard error as well.</param>
    public DesktopLog(string folder, bool echo = true)
    {
        this.echo = echo;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, EarlierName), overwrite: true);
            file = new(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { NewLine = "\n" };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be kept in {folder} ({exception.Message}).");
        }
    }

    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        var kind = level switch { >= LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        var cause = exception is null ? "" : $": {exception}";
        var line = $"{DateTime.Now:HH:mm:ss.fff} {kind}: {format(state, exception)}{cause}";
        if (echo) Console.Error.WriteLine(line);
        lock (writing) Keep(line);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;

    public void Dispose()
    {
        lock (writing) file?.Dispose();
    }

    /// <summary>Each line reaches the disk at once, so that the file tells what happened up to a crash.</summary>
    private void Keep(string line)
    {
        if (file is null || isFull) return;
        try
        {
            isFull = file.BaseStream.Position + Encoding.UTF8.GetByteCount(line) > MostBytes;
            file.WriteLine(isFull ? "The log is full; the rest of this start goes to the console only." : line);
            file.Flush();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            isFull = true;
        }
    }
}
