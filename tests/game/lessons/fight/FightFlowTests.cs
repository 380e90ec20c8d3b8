/*
 * Plays fights through their normal course: the count and its ring, the guiding hand, the line of
 * monsters, the choice of a character, defeat and victory. Most tests wait for a status of the
 * monster and then look at the screen or the voice. The monsters test traces a whole character,
 * and the choice test calls GetWordData without opening a panel.
 */
using RPG.Part.Write;
using static RPG.Part.Write.Write_Enemy;

namespace Tests.Game.Lessons.Fight;

public sealed class FightFlowTests : FightTest
{
    [Fact]
    public void TheRingStartsAgainWithTheNumberAfterAStrike()
    {
        Begin("一");
        WaitFor(Status.Attacking);
        Assert.Equal((360, Enemy.redColor), (Enemy.textCircle.Arc, Enemy.textCircle.Color));
        WaitFor(Status.Counting);
        App.Wait(2);
        // The first monster counts 8 seconds, so after 2 of them the ring stands at 2 / 8 of 360,
        // which is 90.
        Assert.Equal(90, Enemy.textCircle.Arc, 3f);
        Assert.Equal(Enemy.greenColor, Enemy.textCircle.Color);
    }

    [Fact]
    public void TheLastThreeSecondsOfTheCountAreHeard()
    {
        Begin("一");
        var (ticks, shown) = (0, "");
        while (Enemy.status != Status.Attacking)
        {
            App.Step();
            if (Enemy.countText.Text == shown) continue;
            shown = Enemy.countText.Text;
            // Looked at only when the number changes. A source less than half a frame into its
            // clip has just started, so a tick left over from the number before is not counted
            // again.
            ticks += AudioManager.Instance.Node.GetAllInChildren<AudioSource>()
                .Count(source => source is { IsPlaying: true, Clip.Name: "countdown" } && source.Time < 0.5f / 60);
        }
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void TheHandShowsAMissedStrokeAgain()
    {
        Begin("一");
        // A downward drag is no match for the level stroke, so it counts as a miss.
        Child.Drag(new(960, 350), new(960, 700));
        Assert.False(Fight.writeFlow.hand.Node.Active);
        App.Wait(1);
        Assert.True(Fight.writeFlow.hand.Node.Active);
    }

    /// <summary>
    /// One monster comes for each stroke, and the last is a king. A line is heard before each
    /// monster but the first, so four monsters have three lines.
    /// </summary>
    [Theory]
    [InlineData("一", "king 8", "")]
    [InlineData("人", "king 8, king 12", "last_monster")]
    [InlineData("少", "normal 8, normal 12, king 18, king 24", "between_1 between_2 last_monster")]
    public void EachStrokeBringsAMonsterThatTakesAllStrokesSoFar(string character, string monsters, string linesBetween)
    {
        List<string> met = [], heard = [];
        // Every frame played by the helpers passes through here, so no line is missed while the
        // test waits or traces.
        App.PlayFrame = run =>
        {
            run.Step();
            if (AudioRoutine.Instance.GetSource().Clip?.Name is { } line && line != heard.LastOrDefault()) heard.Add(line);
        };
        Open(character);
        var strokes = monsters.Split(',').Length;
        for (var pass = 1; pass <= strokes; pass++)
        {
            WaitFor(Status.Counting);
            App.Step(2);
            // Two frames into the count the text is already one below the full number: 7 is noted
            // as 8.
            met.Add($"{Enemy.skeletonAnim.Skin} {int.Parse(Enemy.countText.Text) + 1}");
            // The strokes add up from the first each time, so four monsters take 1 + 2 + 3 + 4 =
            // 10.
            Child.TraceStrokes(pass);
            WaitFor(Status.Attacked);
        }

        App.WaitUntil(() => Course.IsDone);
        Assert.True(Fight.isWin);
        Assert.Equal(monsters, string.Join(", ", met));
        Assert.Contains(heard, line => line.StartsWith("strokes/"));
        var between = heard.Where(line => line.StartsWith("fight/between") || line == "fight/last_monster");
        Assert.Equal(linesBetween, string.Join(' ', between.Select(Path.GetFileName)));
    }

    /// <summary>
    /// Either list may come first, so with nothing fought the choice is 大 or 人. Once 大 and 小 are
    /// fought the first list has nothing left, and when all four are, the choice starts over.
    /// Thirty draws make it all but certain that both possible characters turn up.
    /// </summary>
    [Theory]
    [InlineData("", "大人")]
    [InlineData("大", "小人")]
    [InlineData("大小", "人")]
    [InlineData("大小人", "少")]
    [InlineData("大小人少", "大人")]
    public void TheChoiceIsTheFirstCharacterNotYetFoughtOfAShuffledRecord(string fought, string possible)
    {
        ProgMgr.Instance.GetRecords().gameChars = fought;
        var chosen = Enumerable.Range(0, 30).Select(_ =>
        {
            FightGameCtrl.GetWordData([Candidates("大小"), Candidates("人少")], out var word, out var _);
            return word.cn[0];
        });
        Assert.Equal(possible.Order(), chosen.Distinct().Order());
    }

    [Fact]
    public void TheFifthHitLosesTheFightOnceAndTheCharacterCountsAsFought()
    {
        Physics2D.Automatic = false;
        Begin("大");
        App.WaitUntil(() => Hero.hpBar.Color == Hero.redColor, 120);
        // Four hits of 0.2 leave this much, so the next one is the last.
        Assert.Equal(0.2f, Hero.currHp, 0.001f);
        Child.WaitFor("差一点点！");

        // Another defeat would start the line again, and so put off the end for ever.
        for (var frames = 0; !Course.IsDone; frames++)
        {
            Assert.True(frames < 10 * Time.FramesPerSecond);
            App.Do(() => MsgV2.Broadcast(EventField.RPG, "HPOut"));
            App.Step();
        }

        // Physics was off before the fight and must still be off after it.
        Assert.Equal((false, "大", false), (Fight.isWin, ProgMgr.Instance.GetRecords().gameChars, Physics2D.Automatic));
    }

    [Fact]
    public void TheLastMonsterStaysBeatenWhenItIsHitInItsRun()
    {
        Begin("一");
        Child.TraceStrokes(1);
        App.WaitUntil(() => Child.Sees("Missile"));
        App.WaitUntil(() => Hero.skeletonAnim.Animation == "attack");
        // Forces the beaten monster's attack while the hero's own is under way, so that the hit
        // meets it in its run.
        Enemy.status = Status.Attack;
        WaitFor(Status.AttackMoving);
        App.WaitUntil(() => Course.IsDone);
        Assert.Equal((true, Status.Attacked, "defeat"), (Fight.isWin, Enemy.status, Enemy.skeletonAnim.Animation));
    }
}
