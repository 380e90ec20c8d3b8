/*
 * Reports the progress of tasks by messages on the RPG field. One command sends the list of tasks;
 * the other two send the name of their own block, which equals a task's id only in the block that
 * the task was declared for.
 */
namespace StoryExt;

/// <summary>Hands the tasks of its block to the task bar, the first time it runs.</summary>
[CommandEntry("submit", "RPG", "初始化主线任务", "设置已完成任务")]
public sealed class SubmitMapTasks : Command
{
    private bool isInit;

    public override Color GetButtonColor() => Rgb(64, 21, 135);

    protected override void OnEnter()
    {
        if (isInit) return;
        // These are the declarations' own MapTask objects, so setting isDone on one also changes
        // the flags that SetMapTask derived from it.
        var tasks = Block.Commands.OfType<SetMapTask>().Select(task => task.mapTask).ToList();
        MsgV2.Broadcast(EventField.RPG, "InitMapTasks", tasks);
        isInit = true;
    }
}

[CommandEntry("begin", "RPG", "开始任务", "设置已完成任务")]
public sealed class SetStartTask : Command
{
    public override Color GetButtonColor() => Rgb(94, 121, 135);

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "OnTaskStart", Block.Name);
}

[CommandEntry("finish", "RPG", "完成任务", "设置已完成任务")]
public sealed class SetFinishTask : Command
{
    public override Color GetButtonColor() => Rgb(94, 121, 135);

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "OnTaskEnd", Block.Name);
}
