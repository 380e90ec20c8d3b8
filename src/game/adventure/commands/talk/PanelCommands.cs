/*
 * Puts speakers and speech bubbles on the screen and takes them away. The commands for the dialog
 * panel call the scene's DialogCtrl directly, while those for the bubble broadcast messages on the
 * RPG field. What a command needs is settled in Read, so a wrong speaker or side comes up before
 * the story enters it.
 */
using Game.Adventure.Dialog;

namespace StoryExt;

[CommandEntry("enter", "RPG", "人物", "设置对话者")]
public sealed class SetSayActor : Command
{
    public SayDialogActor actor = null!;
    public ActorPosition actorPosition;

    public override string GetSummary() =>
        actorPosition == ActorPosition.LEFT ? $"<-- {actor.actorName} ------" : $"------ {actor.actorName} -->";

    public override Color GetButtonColor() => Rgb(23, 129, 181);

    protected override void Read(Arguments args)
    {
        actor = Cast.Find(this, args.Next("the speaker"));
        // A side written here counts for this entrance alone; without one the speaker takes the
        // side from its own declaration.
        actorPosition = args.HasMore ? Arguments.ToChoice<ActorPosition>(args.Next("the side")) : actor.side;
    }

    protected override void OnEnter() => InScene<DialogCtrl>().SetActor(this);
}

[CommandEntry("close", "RPG", "关闭对话框", "设置对话")]
public sealed class CloseDialog : Command
{
    public override string GetSummary() => "------";

    protected override void OnEnter() => InScene<DialogCtrl>().HideDialogPanel();
}

[CommandEntry("bubble", "RPG", "弹出气泡框", "设置气泡框")]
public sealed class OpenDialogBubble : Command
{
    public Node content = null!;
    public float _scale = 1;
    public ActorPosition facing;

    public override string GetSummary() => $"弹出：{content.Name}, 位置：{facing}, 缩放: {_scale}";

    protected override void Read(Arguments args)
    {
        (content, _scale) = (args.Object(), args.Number("scale", _scale));
        // Without a side, facing keeps the first value of its enum, the one numbered zero.
        if (args.HasMore) facing = Arguments.ToChoice<ActorPosition>(args.Next("the side"));
    }

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "SetDialogBubble", content, facing, _scale);
}

[CommandEntry("unbubble", "RPG", "关闭气泡框", "设置气泡框")]
public sealed class CloseDialogBubble : Command
{
    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "CloseBubble");
}
