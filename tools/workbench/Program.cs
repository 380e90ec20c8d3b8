/*
 * Gathers the workbench's subcommands under one root command, parses the arguments and returns the
 * chosen command's result as the exit code. Each Create builds its own command, so a new tool can
 * be reached only once it is listed here.
 */
using System.CommandLine;

Desktop.Utf8Console.Use();
return new RootCommand("Tools for playing, checking and measuring the game.")
{
    Workbench.Crash.CrashCommand.Create(),
    Workbench.Bench.BenchCommand.Create(),
    Workbench.Check.CheckCommand.Create(),
    Workbench.Films.FilmCommand.Create(),
    Workbench.Handwriting.HandwritingCommand.Create(),
    Workbench.Handwriting.InkWindowCommand.Create(),
    Workbench.Maps.MapCommand.Create(),
    Workbench.Microphone.MicrophoneCommand.Create(),
    Workbench.Monkeys.MonkeyCommand.Create(),
    Workbench.Monkeys.SoakCommand.Create(),
    Workbench.Scenarios.PlayCommand.Create(),
    Workbench.Scenarios.SizesCommand.Create(),
    Workbench.Sound.SoundCommand.Create(),
    Workbench.Stories.StoryCommand.Create(),
    Workbench.Peers.PeersCommand.Create(),
}.Parse(args).Invoke();
