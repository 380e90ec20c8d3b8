/*
 * Builds the "play" command, which either lists the scenarios or runs one by its exact name. The
 * exit code tells a script the outcome: 0 for a pass or a listing, 1 for a failed scenario, 2 for
 * an unknown name.
 */
using System.CommandLine;

namespace Workbench.Scenarios;

public static class PlayCommand
{
    public static Command Create()
    {
        // Optional, so that "--list" can stand alone. Without either, the name is null and Play
        // ends with 2.
        var name = new Argument<string?>("name") { Description = "The scenario.", Arity = ArgumentArity.ZeroOrOne };
        var shots = new Option<string?>("--shots") { Description = "A folder for its screenshots." };
        var height = new Option<int>("--height") { Description = "The 16:9 window's height.", DefaultValueFactory = _ => 1080 };
        var list = new Option<bool>("--list") { Description = "Name the scenarios." };
        var command = new Command("play", "Let the scripted child play a scenario, without a display.")
        {
            name, shots, height, list,
        };
        command.SetAction(given =>
            given.GetValue(list) ? List() : Play(given.GetValue(name), given.GetValue(shots), given.GetValue(height)));
        return command;
    }

    private static int List()
    {
        foreach (var scenario in Scenario.All) Console.WriteLine(scenario.Name);
        return 0;
    }

    private static int Play(string? name, string? shots, int height)
    {
        if (Scenario.All.FirstOrDefault(scenario => scenario.Name == name) is not { } found)
        {
            Console.Error.WriteLine($"There is no scenario \"{name}\"; \"play --list\" names them.");
            return 2;
        }

        try
        {
            // Multiplying first keeps the integer division exact for 1080, which gives 1920; a
            // height of 1000 rounds down to 1777.
            found.Run(shots, new(height * 16 / 9, height));
            Console.WriteLine($"{name}: passed");
            return 0;
        }
        catch (Exception failure)
        {
            // A scenario fails by throwing, and the whole exception is printed, stack trace
            // included.
            Console.Error.WriteLine($"{name}: failed\n{failure}");
            return 1;
        }
    }
}
