/*
 * Walks the commands of story blocks without running them, tracking one fact: whether the dialog
 * panel is up. Inspect starts a walk, panel closed, at blocks that something can start on its own,
 * and Outcomes returns the panel states in which a block can end. Waited calls recurse into
 * Outcomes, with entered shared across that recursion.
 */
using Engine.Story;
using Engine.Story.Commands;
using StoryExt;

namespace Workbench.Stories;

/// <summary>Follows every way through a story to find where the dialog is left open, holding the child for good.</summary>
internal sealed class OpenDialogs(Action<int, string> report)
{
    /// <summary>
    /// Blocks on the current call chain; each is removed when its walk ends, so a later call walks
    /// it again.
    /// </summary>
    private readonly HashSet<Block> entered = [];

    public void Inspect(Flowchart story, IEnumerable<Block> startedByZones)
    {
        // A call that doesn't wait is no step in its caller's walk, so its target is checked as a
        // starting point of its own.
        var run = story.AllCommands.OfType<Call>().Where(call => !call.Waits).Select(call => call.Target);
        foreach (var block in story.Blocks.Where(block => block.Triggers.Count > 0).Union(run).Union(startedByZones))
            if (Outcomes(block, isOpen: false).Contains(true))
                report(block.Line, $"\"{block.Name}\" can end with the dialog open: add \"close\"");
    }

    /// <summary>Whether the panel is up at the block's end, for each way through it.</summary>
    private HashSet<bool> Outcomes(Block block, bool isOpen)
    {
        // A block that calls itself, directly or through others, is taken to leave the panel as it
        // was, which ends the recursion.
        if (!entered.Add(block)) return [isOpen];
        var commands = block.Commands.ToList();
        HashSet<bool> outcomes = [];
        // A position is followed once per panel state, at most twice, so loops end.
        HashSet<(int, bool)> seen = [];
        Follow(0, isOpen);
        entered.Remove(block);
        return outcomes;

        int After(Command? command) => command is null ? commands.Count : commands.IndexOf(command) + 1;

        void Follow(int index, bool open)
        {
            if (!seen.Add((index, open))) return;
            var command = commands.ElementAtOrDefault(index);
            if (open && command is ITakesScreen)
                report(command.Line, $"the dialog is still open: \"close\" it before \"{command.Word}\"");
            switch (command)
            {
                // Running off the end counts as an outcome, as does a stop of this block; a stop
                // aimed at another block falls to the default and the walk goes on.
                case null:
                case Stop stop when (stop.Target ?? block) == block:
                    outcomes.Add(open);
                    break;
                case Call { Waits: true } call:
                    foreach (var outcome in Outcomes(call.Target, open)) Follow(index + 1, outcome);
                    break;
                case Branch branch:
                    Follow(index + 1, open);
                    // The way not taken resumes after the else, or after the end if there is none;
                    // with neither, After gives commands.Count and the block is over.
                    Follow(After((Command?)branch.Else ?? branch.End), open);
                    break;
                case Else { Branch: { } branch }:
                    Follow(After(branch.End), open);
                    break;
                case End { Branch: { Repeats: true } loop }:
                    // Returns to the loop's branch, which again tries both the body and the way
                    // out.
                    Follow(commands.IndexOf(loop), open);
                    break;
                default:
                    Follow(index + 1, command is SayRPG || (open && command is not CloseDialog));
                    break;
            }
        }
    }
}
