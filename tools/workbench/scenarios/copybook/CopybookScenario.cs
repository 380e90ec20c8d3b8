/*
 * Plays one poem of 28 characters through the whole copybook, checking state and taking shots on
 * the way. Play fixes the order, and the steps lean on each other: the first character is saved in
 * UseEraserAndClear, the ink mixed in MixInk must survive Restart, and Finish writes whatever is
 * left. The Copyist looks the page and paper up anew at each use, so the same one serves after the
 * app has restarted.
 */
using Exercise;

namespace Workbench.Scenarios.Copybook;

/// <summary>回乡偶书 from the mascot's greeting to the closing film, with every tool and a restart half-way.</summary>
public sealed class CopybookScenario : Scenario
{
    private const string Poem = "06_015_0014-回乡偶书";

    public override string Name => "copybook";

    protected override void Play(Child child)
    {
        var copyist = new Copyist(child);
        copyist.Open(Poem);
        WatchOpening(child, copyist);
        UseEraserAndClear(child, copyist);
        LookThingsUp(child, copyist);
        // Character 0 is already saved, so this saves 1 to 5. The next one, 6, ends the first line
        // of seven. It is saved by a bare tap because Save would sit through the sweep that is to
        // be shot.
        copyist.WriteOn(5);
        copyist.Write();
        child.Tap("写好了");
        child.WaitFor("Sweep");
        child.Wait(0.25f);
        child.Shot("line-done");
        MixInk(child, copyist);
        // Saves 7 to 13, which leaves index 14 as the place that Restart expects.
        copyist.WriteOn(7);
        Restart(child, copyist);
        Finish(child, copyist);
    }

    private static void WatchOpening(Child child, Copyist copyist)
    {
        child.WaitFor("一起来写字吧！");
        child.Wait(0.5f);
        child.Shot("greeting");
        child.WaitFor("音");
        child.Shot("reading");
        child.WaitFor("拿起笔", timeout: 60);
        child.Wait(0.5f);
        child.Shot("pens");
        copyist.WaitUntilFree();
        child.Wait(0.4f);
        child.Shot("guide");
    }

    private static void UseEraserAndClear(Child child, Copyist copyist)
    {
        // The same path is drawn with the brush and then with the eraser, and one point on it is
        // probed both times. Finding ink there first proves that the probe lies on the stroke,
        // without which the later zero would mean nothing.
        List<Vector2> slip = [new(-250, -250), new(-120, -250)];
        copyist.Writer.Stroke(copyist.Paper, slip);
        child.Tap("橡皮");
        child.Expect(copyist.Paper.texRender2D.AlphaAt(200, 130) > 0, "a stroke leaves ink");
        copyist.Writer.Stroke(copyist.Paper, slip);
        child.Expect(copyist.Paper.texRender2D.AlphaAt(200, 130) == 0, "the eraser takes it away");
        // Without the brush in hand again, the strokes below would erase instead of write.
        child.Tap("毛笔");
        copyist.Write(strokes: 2);
        child.Wait(0.6f);
        child.Shot("half-written");
        child.Tap("清空");
        child.Expect(!copyist.Flow.writePanel.CompleteDraw(), "clearing leaves the paper empty");
        copyist.Write();
        child.Wait(0.4f);
        child.Shot("written");
        child.Tap("写好了");
        // Shoots the stars while they are out; WaitUntilFree would return only after them.
        child.Wait(0.68f);
        child.Shot("stars");
        copyist.WaitUntilFree();
    }

    private static void LookThingsUp(Child child, Copyist copyist)
    {
        child.Tap("字典");
        child.Wait(0.4f);
        child.Expect(child.Sees(DictHandle.FindDict(copyist.Character[0])!.e[0]), "the card explains the character");
        child.Shot("dictionary");
        child.Tap("关闭");
        child.Tap("笔顺");
        child.Wait(0.2f);
        // Waiting for the pen to go and come again times the shot from a fresh appearance, not
        // from wherever the demonstration happens to be.
        child.WaitUntilGone("Pen");
        child.WaitFor("Pen");
        child.Wait(0.2f);
        child.Shot("stroke-order");
        child.Tap("关闭");
    }

    private static void MixInk(Child child, Copyist copyist)
    {
        child.Tap("颜色");
        child.Tap("调色");
        var wheel = Sight.CenterOf(child.WaitFor("Wheel"));
        child.TapAt(wheel + new Vector2(200, -50));
        child.Tap("第二色");
        child.TapAt(wheel + new Vector2(-170, 130));
        child.Shot("picker");
        child.Tap("调好了");
        child.Wait(0.3f);
        child.Shot("palette");
        child.Tap("关闭");
        // The pattern matches exactly two colours, one for each tap on the wheel.
        child.Expect(copyist.Paper.colorSeq is [_, _], "the brush has the mixed ink");
    }

    private static void Restart(Child child, Copyist copyist)
    {
        // Read before the restart, since page and paper are looked up anew afterwards.
        var (stars, ink) = (copyist.Page.currScore, copyist.Paper.colorSeq!);
        child.App.Restart();
        copyist.Open(Poem);
        copyist.WaitUntilFree();
        child.Expect(WriteCtrl.currIndex == 14 && copyist.Page.currScore == stars, "two lines and their stars are kept");
        child.Expect(copyist.Paper.colorSeq!.SequenceEqual(ink), "so is the mixed ink");
        copyist.Select(8);
        child.Expect(copyist.Flow.writePanel.CompleteDraw(), "a written character comes back on the paper");
        child.Shot("found-again");
        // Character 8 is saved a second time here, so that Finish can check that its stars are not
        // counted twice.
        copyist.Save();
    }

    private static void Finish(Child child, Copyist copyist)
    {
        copyist.WriteOn();
        child.Wait(2);
        child.Shot("all-written");
        var stars = copyist.Page.currScore;
        // At least 112 stars, an average of four for each of the 28 characters.
        child.Expect(stars >= 4 * 28 && ProgMgr.Instance.GetRecords().starNum == stars, "careful writing earns its stars, once");
        child.Tap("交作业");
        child.Wait(1);
        child.Shot("counting");
        child.WaitFor($"一共收获了 {stars} 颗星星");
        child.Shot("achievement");
        child.Tap("下一步");
        var film = child.WaitFor("Film").Need<VideoPlayer>();
        child.Wait(2);
        child.Expect(film.IsPlaying && !child.Sees("看报告"), "the film plays before the report is offered");
        child.WaitFor("看报告");
        child.Shot("end");
    }
}
