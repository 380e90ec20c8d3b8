/*
 * Stores log entries as finished text in a thread-safe queue, which the properties filter afresh
 * each time they are enumerated. Playground gives the same log to each run it starts, so entries
 * outlast a restart until Clear.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Workbench.Harness;

/// <summary>Keeps a run's log for checking.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> entries = [];

    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);
    public IEnumerable<string> Errors => entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text);
    /// <summary>
    /// Takes in errors too, since the levels are ordered by severity.
    /// </summary>
    public IEnumerable<string> Warnings => entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Text);

    public bool Mentions(string text) => Lines.Any(line => line.Contains(text));

    public void Clear() => entries.Clear();

    /// <summary>
    /// The exception's full text is appended, so Mentions can also find its type or message.
    /// </summary>
    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format) =>
        entries.Enqueue((level, exception is null ? format(state, null) : $"{format(state, exception)}: {exception}"));

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;
}
