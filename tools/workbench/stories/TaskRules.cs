using Engine.Story;
using Engine.Story.Commands;
using Game.Adventure.Story;
using StoryExt;

namespace Workbench.Stories;

/// <summary>What tasks must keep to, so that an adventure can be finished, and taken up again after any of them.</summary>
internal sealed class TaskRules(Action<int, string> report)
{
    /// <summary>
    /// Suffix that ties a restoring block to its task: "找信_完成" belongs to the task block "找信".
    /// </summary>
    private const string Restores = "_完成";

    public void Inspect(Flowchart story, IReadOnlyCollection<Block> startedByZones)
    {
        var tasks = story.AllCommands.OfType<SetMapTask>().ToList();
        // Only a single submit gives a block; none or several give null, which fails the start
        // check and makes each task count as not submitted.
        var list = story.AllCommands.OfType<SubmitMapTasks>().ToList() is [var submit] ? submit.Block : null;
        if (list?.Triggers.Contains(StoryEvents.Start) != true) report(1, "the story needs one \"submit\", in a \"start\" block");
        foreach (var task in tasks.Where(task => task.Block != list)) report(task.Line, "this task is not submitted");
        if (!story.AllCommands.OfType<ShowFlyer>().Any()) report(1, "the story has no \"flyer\", so it cannot be finished");

        var blocks = tasks.ConvertAll(task => task.TargetBlock);
        foreach (var block in blocks) InspectTask(block, startedByZones.Contains(block));
        // Begin and finish are accepted only directly in a task's target block, not in a block it
        // calls.
        foreach (var command in story.AllCommands.Where(each => each is SetStartTask or SetFinishTask))
            if (!blocks.Contains(command.Block)) report(command.Line, $"\"{command.Block.Name}\" is not a task");
        foreach (var block in story.Blocks.Where(block => block.Name.EndsWith(Restores)))
        {
            if (!blocks.Exists(task => task.Name + Restores == block.Name))
                report(block.Line, $"\"{block.Name}\" belongs to no task");
            // These blocks run again on return, so speech, screen-taking commands and pauses are
            // kept out of them.
            foreach (var command in block.Commands.Where(command => command is SayRPG or ITakesScreen or Pause))
                report(command.Line, $"\"{command.Word}\" would happen again whenever the child comes back");
        }
    }

    private void InspectTask(Block block, bool hasZone)
    {
        if (!block.Commands.OfType<SetStartTask>().Any()) report(block.Line, $"the task \"{block.Name}\" has no \"begin\"");
        if (!block.Commands.OfType<SetFinishTask>().Any()) report(block.Line, $"the task \"{block.Name}\" has no \"finish\"");
        // Either a zone or a single trigger of its own is enough for a task to be started again.
        if (!hasZone && block.Triggers.Count == 0)
            report(block.Line, $"nothing would start \"{block.Name}\" on coming back: it needs a zone, \"tap\" or \"ready\"");
    }
}
