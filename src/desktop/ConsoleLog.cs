/*
 * Formats each entry as one write of time, kind and message to standard error, with no filtering
 * by level and no scopes.
 */
using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>Writes the log to standard error, a line for each entry.</summary>
public sealed class ConsoleLog : ILogger
{
    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        // Critical falls in with error, while Trace and Debug count as info.
        var kind = level switch { >= LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        var cause = exception is null ? "" : $": {exception}";
        Console.Error.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {kind}: {format(state, exception)}{cause}");
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;
}
