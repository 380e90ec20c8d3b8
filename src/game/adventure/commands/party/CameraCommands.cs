namespace StoryExt;

[CommandEntry("unfollow", "RPG", "关闭跟随镜头", "设置镜头")]
public sealed class DisableFollowCam : Command
{
    public override string GetSummary() => "------";

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "DisableFollowCam");
}

[CommandEntry("view", "RPG", "切换内场景", "设置场景")]
public sealed class SwitchToView : Command
{
    public Node toView = null!, spawn = null!;

    public override string GetSummary() => toView.Name;

    protected override void Read(Arguments args) => (toView, spawn) = (args.Object("the part"), args.Object("the point"));

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "SwitchToView", toView.Name, spawn.Position);
}
