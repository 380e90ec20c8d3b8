/*
 * Declares one task of the map and ties it to the block whose name it bears. Read fills the
 * MapTask and derives three flags from it, "before", "during" and "after", of which exactly one
 * holds at a time. The tasks of a block follow one another in the order they are written. OnEnter
 * only makes the voice for the tip.
 */
using Game.Adventure.Story;
using RPG.Module.Map;

namespace StoryExt;

/// <summary>Declares a task. The block that it is named after may start only while the task is the current one.</summary>
[CommandEntry("task", "RPG", "主线任务", "设置已完成任务")]
public sealed class SetMapTask : Command, ISpeaks
{
    public readonly MapTask mapTask = new();

    private Speaker voice = Speaker.Zhilan;
    private string recording = "";

    public Block TargetBlock { get; private set; } = null!;

    /// <summary>What the tips button says.</summary>
    public string Written { get; private set; } = "";

    public override string GetSummary() => $"{mapTask.id} - {(mapTask.showIcon ? "显示icon" : "")}";

    protected override void Read(Arguments args)
    {
        TargetBlock = args.Block();
        mapTask.id = TargetBlock.Name;
        // Needs the id and TargetBlock set above, as the flags are named after the one and the
        // guard is added to the other.
        AddFlags();
        mapTask.type = Arguments.ToChoice<MapTaskType>(args.Next("the kind of task"));
        (mapTask.spawn, mapTask.recoverSpawn) = (args.ToObject(args.Required("at")), args.ToObject(args.Required("resume")));
        if (args.Option("fallback") is { } fallback) mapTask.fallBackSpawn = args.ToObject(fallback);
        (mapTask.showIcon, mapTask.tipsViewSize) = (!args.Has("noicon"), args.Number("view", mapTask.tipsViewSize));
        if (args.Option("offset") is { } offset)
            mapTask.tipsViewOffset = offset.Split(',') is [var x, var y]
                ? new(Arguments.ToNumber(x), Arguments.ToNumber(y))
                : throw new StoryException("an offset is two numbers, as in 0,1");
        (Written, recording) = (args.Option("tip") ?? "", ISpeaks.RecordingName(args, $"{mapTask.id}_tip"));
        if (args.Option("by") is { } speaker) voice = Cast.Find(this, speaker).voice;
    }

    protected override void OnEnter()
    {
        // Without a tip no voice is made, and tipsVoice stays as it was.
        if (Written != "") mapTask.tipsVoice = Voice.Line(recording, Written, voice);
    }

    private void AddFlags()
    {
        // The list is fixed here, so it holds only the tasks read before this one. With tasks a, b
        // and c, c is "before" until a and b are done, then "during", and "after" once its own
        // isDone is set.
        var (id, earlier) = (mapTask.id, Block.Commands.OfType<SetMapTask>().Select(other => other.mapTask).ToList());
        // Flags belong to the whole flowchart, so an id must be unique across all its blocks.
        if (Flowchart.HasFlag($"during {id}")) throw new StoryException($"\"{id}\" is already a task");
        Flowchart.DeriveFlag($"after {id}", () => mapTask.isDone);
        Flowchart.DeriveFlag($"before {id}", () => !mapTask.isDone && !IsDue());
        Flowchart.DeriveFlag($"during {id}", () => !mapTask.isDone && IsDue());
        TargetBlock.Guards.Add(new(($"during {id}", true)));

        // Until earlier progress is restored the first task looks due, even when it was finished long ago.
        bool IsDue() => Flowchart.GetFlag(StoryEvents.Ready) && earlier.TrueForAll(task => task.isDone);
    }
}
