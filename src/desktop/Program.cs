/*
 * Plays the game with the parsed options, and turns a refused start into a message and exit code
 * 1.
 */
using Desktop;
using Desktop.Startup;

Utf8Console.Use();
try
{
    if (CommandLine.Parse(args, Console.Out) is { } options) Launcher.Play(options);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    Refusal.Show(refusal.Message);
    return 1;
}
