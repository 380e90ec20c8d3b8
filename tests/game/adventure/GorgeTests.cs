/*
 * Checks that reopening a half-finished voyage restores the party's order, its place and its
 * closeness to the leader. The adventure is opened once to load its tasks, some are marked
 * finished, and the second opening has to rebuild the party from that progress.
 */
using Game.Adventure;
using RPG.Module.Map;
using Workbench.Adventures;

namespace Tests.Game.Adventure;

/// <summary>The lead changes hands on this voyage, and a party that came back without its boat would walk on the river.</summary>
public class GorgeTests : AppTest
{
    [Theory]
    [InlineData("告辞", "白帝城", "李白 芷岚-主角 机器人")]
    [InlineData("喂小猿", "三峡", "轻舟 李白 芷岚-主角 机器人")]
    [InlineData("过万重山", "江陵", "芷岚-主角 机器人 李白")]
    public void ComingBackFindsThePartyInTheOrderThatTheStoryLeft(string lastDone, string part, string order)
    {
        const string address = "06_018_0023-早发白帝城";
        var adventurer = new Adventurer(Child);
        adventurer.Open(address);
        // The added 1 includes lastDone itself: found at index 2, it makes three tasks finished.
        // An unknown id gives -1 and finishes none.
        foreach (var task in Adventurer.Tasks.Take(Adventurer.Tasks.FindIndex(task => task.id == lastDone) + 1))
            Child.App.Do(() => ProgMgr.Instance.FinishTask(task.id, 0.5f));

        adventurer.Open(address);
        Child.Push(Vector2.UnitX, 1);
        var leader = World.Find<RPG_Mgr>()!.currPlayer;
        List<Node> line = [];
        // The walk goes from the tail forward and inserts at the front, so the leader, reached
        // last, comes first in the list.
        for (MapPlayer? member = leader.Tail; member is not null; member = member.Ahead) line.Insert(0, member.Node);

        Assert.Equal(order, string.Join(' ', line.Select(member => member.Name)));
        Assert.Equal(part, World.Find<WalkableGround>()!.Node.Name);
        Assert.All(line, member => Assert.InRange(Vector2.Distance(member.Position, leader.Node.Position), 0, 3));
    }
}
