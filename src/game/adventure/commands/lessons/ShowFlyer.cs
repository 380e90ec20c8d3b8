using Game.Adventure;

namespace StoryExt;

/// <summary>The end of an adventure: the flyer lands, the finished picture is shown and the whole poem is read.</summary>
[CommandEntry("flyer", "RPG", "调出飞船", "设置飞船")]
public sealed class ShowFlyer : Command, ITakesScreen
{
    public Node flyerSpawn = null!;

    protected override void Read(Arguments args) => flyerSpawn = args.Object("the point");

    protected override void OnEnter() => ContinueAfter(Ending());

    private IEnumerator Ending()
    {
        MsgV2.Broadcast(EventField.RPG, "HideMapUI");
        MsgV2.Broadcast(EventField.RPG, "ShowFlyer", flyerSpawn.Position);
        yield return Wait.Seconds(2);
        MsgV2.Broadcast(EventField.StoryEvent, "ShowEndClip");
        yield return Wait.Seconds(5);
        yield return InScene<RPG_Mgr>().ReadAll();
    }
}
