/*
 * Plays one short adventure from the cabin to the flyer and checks what the child sees and hears
 * on the way. Play installs the yard and the story, restarts the app, then runs SetOut,
 * LookAround, Replay and GoHome in that order. The stages share no fields, but each starts from
 * the screen and story progress that the one before it left, so they can't be reordered. Shots
 * record how things look, while Expect holds what must be true.
 */
using System.Text;
using Workbench.Scenarios;

namespace Workbench.Maps;

/// <summary>All that every adventure shares, on the yard: cabin, guide, bag, readings, picture, pause panel and flyer.</summary>
public sealed class JourneyScenario : Scenario
{
    /// <summary>
    /// Two tasks: tapping 牧童 gives 冰冻花 and plays reading 1, and getting 家书 plays reading 2 and
    /// brings the flyer. The steps below use these names, so a rename here has to be made there
    /// too.
    /// </summary>
    private const string Story = """
        cast 诗人 rig=person skin=hezhizhang voice=old_poet poet

        == 任务 (start)
        task 读诗 ReadLine at=牧童 resume=起点
        task 回家 Arrive at=信 resume=起点
        submit

        == 读诗 (tap 牧童)
        begin
        give 冰冻花
        wait until got 冰冻花
        read 1
        finish

        == 回家 (got 家书)
        begin
        read 2
        finish
        flyer 门外
        """;

    public override string Name => "journey";

    protected override void Play(Child child)
    {
        Yard.AddTo(child.App);
        // The story goes in before the restart, and the map's name is set only once Init has
        // finished and before SetOut opens the cabin.
        child.App.AddContent($"adventures/{Yard.Key}/story.txt", Encoding.UTF8.GetBytes(Story));
        child.App.Restart();
        child.App.Finish(PoemMgr.Instance.Init());
        PoemMgr.Instance.Loaded.mapName = Yard.Key;

        SetOut(child);
        child.TalkTo("牧童");
        child.Wait(1);
        child.Shot("found");
        child.Expect(child.ListenToReading() is ["少小离家老大回", "乡音无改鬓毛衰", "少小离家老大回", "乡音无改鬓毛衰"], "the line is read twice");
        LookAround(child);
        Replay(child);
        GoHome(child);
    }

    private static void SetOut(Child child)
    {
        child.App.Do(() => Router.Instance.LoadScene("Cabin", TransType.NONE, RouterType.FORWARD));
        var hand = child.WaitFor("Hint", timeout: 60);
        // Waits for the hand to be low in its movement, because the overlap check below is about
        // that position and not the one it starts from.
        child.App.WaitUntil(() => hand.LocalPosition.Y < -200, what: "the hand at the end of its pull");
        child.App.Step(6);
        child.Shot("cabin-hand");
        child.Expect(!hand.WorldBounds.Overlaps(child.WaitFor("古代").WorldBounds), "the hand leaves the word 古代 in sight");
        // Stops short of the full way for a picture. FlyFromCabin then takes hold of the lever
        // again and pulls it to the end.
        child.PullLever(0.85f);
        child.Shot("cabin");
        child.FlyFromCabin();
        child.WaitFor("GuideVideo");
        child.Wait(2);
        child.Shot("guide");
        var help = child.WaitFor("帮助").Find("Word")!.WorldBounds;
        // This query is lazy and runs inside the check below, so both have to come before the
        // guide is closed.
        var rods = child.WaitFor("GuideVideo").Subtree().Where(node => node.Name.StartsWith("rod", StringComparison.Ordinal));
        child.Expect(rods.All(rod => !rod.WorldBounds.Overlaps(help)), "the guide's scroll leaves the help button's word in sight");
        child.CloseGuide();
    }

    /// <summary>
    /// Needs the first reading to be over: the bag must already hold 冰冻花, and the 故事 tab must still
    /// be empty.
    /// </summary>
    private static void LookAround(Child child)
    {
        child.Tap("百宝箱");
        child.Tap("冰冻花");
        child.Wait(0.5f);
        child.Shot("bag");
        child.Tap("故事");
        child.Wait(0.5f);
        child.Shot("bag-empty");
        child.Expect(child.Sees("NothingYet"), "an empty tab shows where finds go");
        child.Tap("BagClose");

        child.Tap("诗画");
        child.Wait(2.5f);
        child.Shot("reading");
        child.Tap("关闭");
        child.WaitToWalk();
        child.Expect(child.CanTap("暂停"), "closing the reading brings the pause button back");
    }

    /// <summary>
    /// Restarting brings the guide back without the cabin. The first reading is then heard again,
    /// so that GoHome finds the story as far on as before.
    /// </summary>
    private static void Replay(Child child)
    {
        child.Tap("暂停");
        child.Wait(1.2f);
        child.Shot("pause");
        child.Tap("重玩");
        child.WaitFor("GuideVideo");
        child.CloseGuide();
        child.TalkTo("牧童");
        child.ListenToReading();
    }

    private static void GoHome(Child child)
    {
        child.WalkTo("信");
        child.ListenToReading();
        child.WaitFor("诗画完成啦！");
        child.Wait(1.5f);
        child.Shot("picture");
        // The third reading in this stretch of the story: it follows the finished picture and
        // highlights four phrases, where reading 1 gave two phrases twice.
        child.Expect(child.ListenToReading().Count == 4, "the whole poem is read");
        child.Shot("flyer");
        child.BoardFlyer();
        child.Expect(ProgMgr.Instance.GetProg().isRPGFinished, "the adventure is recorded as finished");
        // Four phrases of seven characters make 28. Phrases were heard several times, also across
        // the replay, so a count that added repeats would come out higher.
        child.Expect(ProgMgr.Instance.GetRecords().readCharNum == 28, "the characters read are counted once");
    }
}
