using System.CommandLine;

return new RootCommand("Tools for playing, checking and measuring the game.")
{
    Workbench.Scenarios.PlayCommand.Create(),
}.Parse(args).Invoke();
