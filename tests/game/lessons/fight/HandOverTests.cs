/*
 * Checks the passage from the story to a lesson and back: nothing to write, a gift before a fight,
 * a replay in the middle, a pause at the end, and the faults named in a monster's file. The story
 * tests enter the yard, talk to a figure to start the lesson, and then wait for strokes, a toast
 * or a flag. Where a script ends by setting 完了, that flag shows that the story went on.
 */
using Engine.Story;
using Game.Lessons.Fight.Data;
using RPG.Part.Write;
using Workbench.Maps;

namespace Tests.Game.Lessons.Fight;

public sealed class HandOverTests : AppTest
{
    /// <summary>
    /// The two fight scripts wait for 赢了 before they set 完了, so a fight that is passed over must
    /// set its won flag too, or the story would stand still.
    /// </summary>
    [Theory]
    [InlineData("write 龘")]
    [InlineData("fight 墨团怪 天 won=赢了\nwait until 赢了")]
    [InlineData("fight 墨团怪 龘 won=赢了\nwait until 赢了")]
    public void ALessonWithNothingToWriteEndsWithAToastAndTheStoryGoesOn(string lesson)
    {
        Child.EnterYard($"== 课 (tap 先生)\n{lesson}\nset 完了", key: "lessons");
        // The phrase is added after the yard has loaded the poem and before the talk that starts
        // the lesson.
        PoemMgr.Instance.Loaded.content.Add(new() { wordString = "龘", pinyinString = "dá" });
        Child.TalkTo("先生");
        Child.WaitFor("这个字暂时写不了");
        App.WaitUntil(() => Scenes.Root.Find("lessons")!.Need<Flowchart>().GetFlag("完了"));
        Child.WaitToWalk();
    }

    [Fact]
    public void AGiftJustBeforeAFightIsShownFirstAndLeavesTheControlsHidden()
    {
        Child.EnterYard("== 课 (tap 先生)\ngive 冰冻花\nfight 墨团怪 少 won=赢了", key: "lessons");
        Child.TalkTo("先生");
        Child.WaitForStroke();
        // The closing of the gift's card must not bring the controls back while the fight is on.
        Assert.False(Child.Sees("Joystick"));
    }

    [Fact]
    public void TheMapCanBePlayedAgainFromTheMiddleOfAFight()
    {
        Child.EnterYard(key: "lessons");
        Child.TalkTo("墨团怪");
        Child.WaitForStroke();
        Child.Tap("暂停");
        Child.Tap("重玩");
        App.WaitUntil(() => !Child.IsInFight());
        App.Wait(2);
        Child.CloseGuide();
        Child.TalkTo("墨团怪");
        Assert.True(Child.WaitForStroke());
        // Neither the pause nor the fight that was cut off may leave the game's time slowed or
        // stopped.
        Assert.Equal(1, Time.Scale);
    }

    // The fight ends on its last line of voice, which a pause lets finish while the panel unrolls. The gate that then
    // closed over the panel stayed shut for as long as the panel held game time, with 继续 out of reach behind it.
    [Fact]
    public void APauseAsTheFightEndsKeepsTheGateOpenUntilThePanelIsClosed()
    {
        Child.EnterYard("== 课 (tap 先生)\nfight 墨团怪 儿 won=赢了\nset 完了", key: "lessons");
        Child.TalkTo("先生");
        // Two strokes bring two monsters, which take 1 + 2 strokes.
        Child.TraceStrokes(3);
        var (fight, voice) = (Child.WaitForLesson<FightGameCtrl>().writeFlow, AudioRoutine.Instance.GetSource());
        // Less than 0.4 seconds of the last line remain, so it runs out during the three seconds
        // of pause below.
        App.WaitUntil(() => voice.Clip == fight.audioCtrl.endClip2 && voice.Clip!.Length - voice.Time < 0.4f, what: "the last line");
        Child.Tap("暂停");
        Child.Wait(3);
        Assert.Equal(WriteFlow.FightResult.WIN, fight.fightResult);
        Assert.True(Child.CanTap("继续"), "the pause panel is in reach");
        Child.Tap("继续");
        App.WaitUntil(() => Scenes.Root.Find("lessons")!.Need<Flowchart>().GetFlag("完了"), 5, "the story to go on");
    }

    /// <summary>
    /// The first text is the part of the file to replace and the second is what takes its place;
    /// each case spoils one field.
    /// </summary>
    [Theory]
    [InlineData("\"king\", \"touchPoint\"", "\"queen\", \"touchPoint\"", "king.skin is not a skin")]
    [InlineData("[200, 180]", "[200]", "normal.touchPoint must be [x, y]")]
    [InlineData("monster_appear", "roar", "sound is not a sound")]
    [InlineData("\"blot\", \"skin\": \"king\"", "\"dog\", \"skin\": \"default\"", "king.rig: \"dog\" has no animation")]
    public void AFaultInAMonsterIsNamed(string sound, string spoilt, string fault)
    {
        const string path = $"{FightLibrary.Monsters}/墨团怪.json";
        // The spoilt copy is added under the path of the real file, so the check reads it instead.
        // If the text to replace is not in the file, nothing changes and the expected fault is not
        // found.
        App.AddContent(path, System.Text.Encoding.UTF8.GetBytes(Resources.Files.ReadText(path)!.Replace(sound, spoilt)));
        Assert.Contains(App.Do(new Workbench.Check.Kinds.FightCheck().FindFaults), found => found.Contains($"{path}: {fault}"));
    }
}
