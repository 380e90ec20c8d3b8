/*
 * Steers the flow of a story: starting and stopping blocks, recording flags and waiting. Read
 * fills a command's fields once, while the story is loaded, and OnEnter acts on them whenever a
 * block reaches the command. A command that must hold its block passes a wait to ContinueAfter;
 * otherwise the block goes straight on.
 */
namespace Engine.Story.Commands;

/// <summary>Starts another block. One that may not start now is passed over.</summary>
[CommandEntry("call run", "Flow", "调用", "运行另一段剧情")]
public sealed class Call : Command
{
    public Block Target { get; private set; } = null!;
    public bool Waits => Word == "call";

    public override string GetSummary() => Waits ? Target.Name : $"{Target.Name}（不等待）";

    protected internal override void Read(Arguments args) => Target = args.Block();

    protected internal override void OnEnter()
    {
        // Start runs the target up to its first wait, so it may be finished already, and then
        // there is nothing to wait for. A block that calls itself is still running, so Start gives
        // false and it cannot wait for its own end.
        if (Target.Start() && Waits && Target.IsRunning) ContinueAfter(Wait.Until(() => !Target.IsRunning));
    }
}

[CommandEntry("stop", "Flow", "停止", "停止一段或全部剧情")]
public sealed class Stop : Command
{
    /// <summary>Null for every block.</summary>
    public Block? Target { get; private set; }

    public override string GetSummary() => Target?.Name ?? "全部";

    /// <summary>
    /// A bare "stop" ends the block it stands in.
    /// </summary>
    protected internal override void Read(Arguments args) =>
        Target = args.Has("all") ? null : args.HasMore ? args.Block() : Block;

    protected internal override void OnEnter()
    {
        if (Target is null) Flowchart.StopAllBlocks();
        else Target.Stop();
    }
}

[CommandEntry("set unset", "Flow", "设置变量", "记下一件事是否发生")]
public sealed class SetFlag : Command
{
    private string flag = "";

    public override string GetSummary() => $"{flag} = {(Word == "set" ? "是" : "否")}";

    /// <summary>
    /// Sets the flag to false at load so that HasFlag knows it when the reader checks the
    /// conditions, even those on earlier lines.
    /// </summary>
    protected internal override void Read(Arguments args) => Flowchart.SetFlag(flag = args.Next("the flag"), false);

    protected internal override void OnEnter() => Flowchart.SetFlag(flag, Word == "set");
}

[CommandEntry("wait", "Flow", "等待", "等一段时间，或等到条件成立")]
public sealed class Pause : Command
{
    private Condition? condition;
    private float seconds;

    public override string GetSummary() => condition?.ToString() ?? $"{seconds}秒";

    protected internal override void Read(Arguments args)
    {
        if (args.Has("until")) condition = args.Condition();
        else seconds = args.Seconds();
    }

    protected internal override void OnEnter()
    {
        if (condition is null) ContinueAfter(Wait.Seconds(seconds));
        else if (!condition.Holds(Flowchart)) ContinueAfter(Wait.Until(() => condition.Holds(Flowchart)));
    }
}
