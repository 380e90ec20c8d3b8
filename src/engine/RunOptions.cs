using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Engine;

/// <summary>Everything a run takes from outside. The same options and the same input give the same run.</summary>
public sealed record RunOptions
{
    /// <summary>The folder the app may write to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folders that packaged resources are looked up in, first match first.</summary>
    public IReadOnlyList<string> PackageFolders { get; init; } =
        [Path.Combine(AppContext.BaseDirectory, "content"), Path.Combine(AppContext.BaseDirectory, "media")];

    public IDevice Device { get; init; } = new VirtualDevice();
    public Settings Settings { get; init; } = Settings.None;
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>Told of every exception that a callback or routine lets escape, after it has been logged.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Told of each step of <see cref="SafeFile"/>, on the step's thread. It can throw to play a failing disk.</summary>
    public Action<FileStep, string>? BeforeFileStep { get; init; }
}
