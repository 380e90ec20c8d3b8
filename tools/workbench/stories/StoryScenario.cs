/*
 * Drives a simulated child through the errand story and checks the game's state at each stage.
 * Play enters the yard three times with the same text, so the later entries test that progress
 * carries over, and ReadAgainAndClose covers reopening the reading midway. The steps depend on
 * their order: each waits for text, a node or free walking before the next one acts.
 */
using Game.Adventure;
using Game.Adventure.Controls;
using RPG.Module.Map;
using Workbench.Maps;
using Workbench.Scenarios;

namespace Workbench.Stories;

/// <summary>Plays a story on the yard from its first line to the flyer, leaving and coming back on the way.</summary>
public sealed class StoryScenario : Scenario
{
    /// <summary>
    /// Read from disk on each use, from the fixtures folder beside the built program.
    /// </summary>
    public static string Errand => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "stories", "errand.txt"));

    public override string Name => "story";

    protected override void Play(Child child)
    {
        child.EnterYard(Errand);
        child.WaitFor("不见了。");
        child.Wait(0.3f);
        child.Shot("talk");
        child.ListenThrough();
        // The trailing ".." lets further lines follow, so only the first two entries are fixed.
        child.Expect(child.ListenToReading() is ["少小离家老大回", "乡音无改鬓毛衰", ..], "the first line is read");
        child.WaitToWalk();
        child.Expect(World.Find<Engine.Cameras.CameraBrain>()!.Automatic, "the camera follows again");

        child.OpenYard(Errand);
        // The poet joined before the yard was reopened; having someone ahead of him to follow
        // shows that the party was restored.
        child.Expect(World.Find("诗人")!.Need<MapPlayer>().Ahead is not null, "the poet is still with the party");
        child.Shot("resumed");
        ReadAgainAndClose(child);
        child.TalkTo("牧童");
        child.SkipThrough();
        child.WaitFor("桃子");
        child.FollowTips();
        child.App.WaitUntil(() => World.Find("河") is not null, what: "the letter to lead to the river");

        child.EnterYard(Errand);
        // Nothing is tapped after coming back, so the river can appear only if the story resumes
        // unprompted.
        child.App.WaitUntil(() => World.Find("河") is not null, what: "the story to go on by itself");
        child.Wait(1);
        child.FollowTips();
        child.SkipThrough();
        child.Expect(child.ListenToReading() is ["儿童相见不相识", ..], "the second line is read");
        child.Wait(1);
        child.Expect(child.ListenToReading().Count == 4, "the whole poem is read");
        child.WaitToWalk();
        // The pattern has no "..", so it demands exactly these three tasks in this order.
        child.Expect(ProgMgr.Instance.GetProg().finishTasks is ["相遇", "找信", "过河"], "every task is recorded");
        child.Expect(World.Find<RPG_Flyer>() is not null, "the flyer is waiting");
    }

    /// <summary>
    /// Expects the child to be free to walk, and waits until that is so again, because Play goes
    /// straight on to talk to someone.
    /// </summary>
    private static void ReadAgainAndClose(Child child)
    {
        child.Tap(World.Find<ClipCtrl>()!.iconBtn.Node);
        child.WaitFor("Reading");
        child.Wait(2);
        child.Shot("read again");
        // Pause must be gone while the reading is open; the last check wants it back once closed,
        // with no sound left playing.
        child.Expect(!child.Sees("暂停"), "the pause button is away");
        child.Tap(World.Find<RPG_Mgr>()!.readFlow.closeBtn);
        child.WaitToWalk();
        child.Expect(child.CanTap("暂停") && !AudioRoutine.Instance.IsPlaying(), "it is silent, and pause is back");
    }
}
