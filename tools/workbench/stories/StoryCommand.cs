/*
 * Builds the "story" console command, which loads a Script and prints its commands as an indented
 * listing. Create wires up the argument and the action; the action writes what List yields to
 * standard output and the reader's faults to standard error. List walks declarations first, then
 * blocks, and leaves the text of each command to Describe.
 */
using System.CommandLine;
using Engine.Story.Commands;

namespace Workbench.Stories;

public static class StoryCommand
{
    public static Command Create()
    {
        var key = new Argument<string>("key") { Description = "The adventure's folder under content/adventures." };
        var command = new Command("story", "List an adventure's story, with the name, summary and help of each command.") { key };
        command.SetAction(given =>
        {
            using var app = new Playground();
            try
            {
                // A faulty map or missing file throws InvalidDataException here, before anything
                // is listed, and becomes a message with exit code 1.
                var script = app.Do(() => new Script(given.GetRequiredValue(key)));
                foreach (var line in List(script, inColor: !Console.IsOutputRedirected)) Console.WriteLine(line);
                foreach (var fault in script.Reader.Faults) Console.Error.WriteLine(fault);
                // Faults in the story don't stop the listing, but still give exit code 1.
                return script.Reader.Faults.Any() ? 1 : 0;
            }
            catch (InvalidDataException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    public static IEnumerable<string> List(Script script, bool inColor)
    {
        foreach (var declaration in script.Story.Declarations) yield return Describe(declaration, 0, inColor);
        foreach (var block in script.Story.Blocks)
        {
            List<string> options = [.. block.Triggers, .. block.Guards.Select(guard => $"if {guard}")];
            if (block.Once) options.Add("once");
            yield return $"\n{block.Line,4}  == {block.Name}" + (options.Count > 0 ? $" ({string.Join(", ", options)})" : "");
            var depth = 0;
            foreach (var command in block.Commands)
            {
                // An else steps back and then in again: branch at 0, its body at 1, else at 0, its
                // body at 1, end at 0. Max keeps an unmatched end from making the indent negative.
                if (command is Else or End) depth = Math.Max(0, depth - 1);
                yield return Describe(command, depth, inColor);
                if (command is Branch or Else) depth++;
            }
        }
    }

    /// <summary>
    /// The type is written in full because plain Command here means the one from
    /// System.CommandLine.
    /// </summary>
    private static string Describe(Engine.Story.Command command, int depth, bool inColor)
    {
        var (entry, color) = (command.Entry!, command.GetButtonColor().ToSkia());
        // The terminal gets two spaces on a coloured background; redirected output gets hex
        // digits, with the mask dropping alpha, so 0xFF102030 prints as #102030.
        var swatch = inColor ? $"\e[48;2;{color.Red};{color.Green};{color.Blue}m  \e[0m" : $"#{(uint)color & 0xFFFFFF:X6}";
        var help = command.GetHelpText() is { Length: > 0 } text ? $"  # {text}" : "";
        var indent = new string(' ', 4 * depth);
        return $"{command.Line,4}  {swatch} {indent}[{entry.Category}/{entry.MenuName}] {command.GetSummary()}{help}";
    }
}
