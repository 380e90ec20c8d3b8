using System.CommandLine;

return new RootCommand("Tools for playing, checking and measuring the game.")
{
    Workbench.Crash.CrashCommand.Create(),
    Workbench.Scenarios.PlayCommand.Create(),
}.Parse(args).Invoke();
