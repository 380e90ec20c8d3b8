/*
 * Runs story commands on the yard map and checks their effect on tasks, camera, figures and party.
 * Open loads the map with a script, and Run wraps bare commands in a block A, starts it and waits
 * a given time. The seconds passed to Run are chosen to fall inside or just after a timed command,
 * so changing a duration in a script means changing them too.
 */
using Engine.Cameras;
using Engine.Story;
using Game.Adventure;
using RPG.Module.Map;
using Workbench.Maps;

namespace Tests.Game.Adventure;

/// <summary>Commands on the real map scene; ";" stands for a line break.</summary>
public sealed class StoryCommandTests : AppTest
{
    /// <summary>
    /// Looked up at each use, because the flowchart belongs to the scene that Open loads.
    /// </summary>
    private static Flowchart Story => World.Find<MapCtrl>()!.Node.Need<Flowchart>();

    [Fact]
    public void ATaskWaitsItsTurnAndRunsOnce()
    {
        Open("== 任务 (start); task A Arrive at=起点 resume=起点; task B Arrive at=起点 resume=起点; submit;" +
            "== A; begin; finish; == B; begin; finish");
        Assert.True(Story.GetFlag("during A") && Story.GetFlag("before B"));
        // B is refused before A is done, A runs, a second A is refused, and then B may run.
        Assert.Equal([false, true, false, true], "BAAB".Select(name => App.Do(() => Story.ExecuteBlock($"{name}"))));
        Assert.True(Story.GetFlag("after A") && !Story.GetFlag("during B"));
    }

    [Theory]
    [InlineData("follow 2", false)]
    [InlineData("follow 2 nowait", true)]
    public void TheCameraIsHandedBackAtThePansEndOrAtOnce(string follow, bool atOnce)
    {
        // The pan takes 1 s and the way back 2 s, so 1.5 s falls within the return. After 2 s
        // more, at 3.5 s, it is over in both cases.
        Run($"unfollow; pan 屋子 1; {follow}", seconds: 1.5f);
        Assert.Equal(atOnce, World.Find<CameraBrain>()!.Automatic);
        App.Wait(2);
        Assert.True(World.Find<CameraBrain>()!.Automatic);
        Assert.Equal(World.Find<FollowCamera>()!.Node.Position, Camera.Main!.Node.Position);
    }

    [Fact]
    public void FiguresTurnFadeAndNeverHoldTheStoryWhileHidden()
    {
        // The hidden farmer's animation must not hold up the commands after it. The fade does hold
        // the story: at 0.5 s alpha is half and input still on, at 1.1 s both are off.
        Run("face 牧童 right; face 诗人 left; hide 农夫; play 农夫 sayhi; still 先生; fade 牧童 1; input off", seconds: 0.5f);
        var boy = World.Find("牧童")!.Need<Rig>();
        Assert.Equal((1, -1), (Math.Sign(boy.Node.WorldScale.X), Math.Sign(World.Find("诗人")!.Need<Rig>().Node.WorldScale.X)));
        Assert.Equal((0.5f, true), (MathF.Round(boy.Alpha, 1), Dispatcher.Enabled));
        App.Wait(0.6f);
        Assert.Equal((0, false), (boy.Alpha, Dispatcher.Enabled));
    }

    [Fact]
    public void ARideCarriesTheLeaderAndWhatIsAttached()
    {
        // The wait and the move take 1.2 s together, so at 1.5 s the ride has ended and the leader
        // may walk again.
        Run("lead 诗人; place 牧童 起点; attach 牧童 起点; ride 起点 起点; wait 0.2; move 起点 门外 1; send FollowTransEnd", seconds: 1.5f);
        var (leader, there) = (World.Find<RPG_Mgr>()!.currPlayer, World.Find("门外")!.Position);
        Assert.Equal("诗人", leader.Node.Name);
        Assert.All([leader.Node, World.Find("牧童")!], node => Assert.InRange(Vector2.Distance(node.Position, there), 0, 0.5f));
        Assert.True(Child.CanWalk());
    }

    [Fact]
    public void AMapEventStartsItsBlock()
    {
        // The block is never executed by the test. The tap on the button has to raise the event
        // that its header names.
        Open($"== 提示 (event OnTipsBtn); attach 牧童 {PartyLayout.HeroName}");
        Child.Tap("提示");
        Assert.Equal(PartyLayout.HeroName, World.Find("牧童")!.Parent!.Name);
    }

    private void Open(string text) => Child.OpenYard(text.Replace(';', '\n'));

    private void Run(string commands, float seconds)
    {
        Open("== A;" + commands);
        App.Do(() => Story.ExecuteBlock("A"));
        App.Wait(seconds);
    }
}
