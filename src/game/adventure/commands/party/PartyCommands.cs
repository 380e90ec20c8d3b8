/*
 * Gives the party a new leader, or has it follow two objects, each with one broadcast on the RPG
 * channel.
 */
using RPG.Module.Map;

namespace StoryExt;

[CommandEntry("lead", "RPG", "设置新领路人", "")]
public sealed class SetMainPlayer : Command
{
    public Node newMainPlayer = null!;

    public override string GetSummary() => $"设置新的领路人 -- {newMainPlayer.Name}";

    public override Color GetButtonColor() => Rgb(84, 111, 130);

    /// <summary>
    /// The MapPlayer itself is thrown away: asking for it refuses an object that is none, and the
    /// message carries just the node.
    /// </summary>
    protected override void Read(Arguments args) => args.Part<MapPlayer>("cannot be a member of the party", out newMainPlayer);

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "SetNewMainPlayer", newMainPlayer);
}

[CommandEntry("ride", "RPG", "跟随物体", "设置跟随")]
public sealed class FollowObj : Command
{
    public Node trans1 = null!, trans2 = null!;

    /// <summary>
    /// The leader's seat is written first in the script, and the message keeps that order.
    /// </summary>
    protected override void Read(Arguments args) =>
        (trans1, trans2) = (args.Object("the leader's seat"), args.Object("the hero's seat"));

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "FollowTrans", trans1, trans2);
}
