/*
 * Turns the program's arguments into launch options, or into a one-sentence refusal thrown as a
 * StartupException. The parser library splits the arguments into raw strings, and the helpers
 * below then check those strings and convert them. Only the data folder gets its default here; a
 * missing settings file or size stays null for later code to decide.
 */
using System.CommandLine;
using System.Drawing;
using Game;

namespace Desktop.Startup;

public static class CommandLine
{
    private const int SmallestSide = 180, LargestSide = 8192;

    /// <summary>The options given, or null when the arguments only asked for help, which has then been written.</summary>
    public static LaunchOptions? Parse(string[] arguments, TextWriter output)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"Where progress is kept (default: {LaunchOptions.DefaultDataFolder})",
        };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = $"A JSON file of settings (default: {SettingsFile.DefaultName} in the data folder, if there is one)",
        };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The size of the window, such as 1280x720" };
        var command = new RootCommand($"{App.Title}: classical Chinese poems and handwriting for children")
        {
            data, settings, size,
        };

        var parsed = command.Parse(arguments);
        // Errors must be looked at before the action, because a failed parse carries an action too
        // and would pass for a request for help.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message.TrimEnd('.')}; start with --help to see the options.");
        // The command sets no action of its own, so one found here comes from a built-in option
        // such as --help.
        if (parsed.Action is not null)
        {
            parsed.Invoke(new() { Output = output });
            return null;
        }

        return new(
            FullPath(data, parsed.GetValue(data)) ?? LaunchOptions.DefaultDataFolder,
            FullPath(settings, parsed.GetValue(settings)),
            parsed.GetValue(size) is { } text ? ParseSize(text) : null);
    }

    /// <summary>
    /// Null means the option was not given, which leaves the default to the caller. Relative paths
    /// are resolved against the current directory.
    /// </summary>
    private static string? FullPath(Option option, string? path) => path switch
    {
        null => null,
        _ when string.IsNullOrWhiteSpace(path) || path.StartsWith("--") =>
            throw new StartupException($"Give a path after {option.Name}."),
        _ => Path.GetFullPath(path),
    };

    /// <summary>
    /// Exactly two parts must come out of the split, so "1280" and "1x2x3" are both refused.
    /// </summary>
    private static Size ParseSize(string text) =>
        text.Split('x', 'X', '×') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new(width, height)
            : throw new StartupException(
                $"Give --size a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720, not \"{text}\".");

    /// <summary>
    /// Null covers both text that is not a number and a side out of range: 180 passes, 179 does
    /// not.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
