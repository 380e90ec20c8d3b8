using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>The run's log. Safe on worker threads; silent outside a run.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text, Exception? cause = null) => Write(LogLevel.Error, text, cause);

    /// <summary>Reports an exception that ended a callback or routine: a bug, where an error may be bad luck.</summary>
    public static void Fault(object owner, Exception exception)
    {
        Error($"{owner} failed", exception);
        Run.CurrentOrNone?.Options.OnFault?.Invoke(exception);
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard<T>(T owner, Action<T> callback) where T : notnull
    {
        try
        {
            callback(owner);
        }
        catch (Exception exception)
        {
            Fault(owner, exception);
        }
    }

    private static void Write(LogLevel level, string text, Exception? cause = null) =>
        Run.CurrentOrNone?.Options.Logger.Log(level, default, text, cause, static (line, _) => line);
}
