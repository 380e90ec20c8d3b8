/*
 * Beats, skips or passes over monsters at awkward moments and then looks at the result of the
 * fight, the hero's health and the number of blows. The tests wait for a status through FightTest
 * before they act, since the moment is what they are about. CountBlows counts only from its call
 * on, so its place in a test matters.
 */
using RPG.Part.Write;
using static RPG.Part.Write.Write_Enemy;

namespace Tests.Game.Lessons.Fight;

/// <summary>Once its strokes are written a monster is beaten, and nothing it does after that can hurt.</summary>
public sealed class BeatenMonsterTests : FightTest
{
    [Theory]
    [InlineData("冰冻花", "冰冻", Status.Freeze)]
    [InlineData("减速壳", "减速", Status.Slowdown)]
    public void AMonsterHeldByASkillIsBeatenByItsStrokes(string item, string button, Status held)
    {
        Give(item, 1);
        Begin("一");
        Child.Tap(button);
        WaitFor(held);
        var blows = CountBlows();
        Child.TraceStrokes(1);
        App.WaitUntil(() => Hero.skeletonAnim.Animation == "attack", what: "the hero's attack");
        // The strokes must replace the freeze or slowdown at once, not wait for it to run out.
        Assert.Equal(Status.Attacked, Enemy.status);

        App.WaitUntil(() => Course.IsDone, 60);
        Assert.Equal((true, 0, 1f), (Fight.isWin, blows(), Hero.currHp));
    }

    // The child finishes the strokes as the monster runs at the hero, or as it strikes her.
    [Theory]
    [InlineData(Status.AttackMoving)]
    [InlineData(Status.Attacking)]
    public void AMonsterBeatenInItsStrikeLandsNoBlow(Status when)
    {
        Begin("大");
        WaitFor(when);
        // Called directly, because traced strokes take time and the defeat has to fall exactly in
        // this status.
        App.Do(Enemy.PreAttacted);
        var blows = CountBlows();
        App.Wait(30);
        Assert.Equal((Status.Attacked, 0, 1f), (Enemy.status, blows(), Hero.currHp));
    }

    [Fact]
    public void ASkipPressedAsTheFirstMonsterComesOnEndsTheFight()
    {
        // Set before the panel opens, so that the fight begins as one already finished before.
        // Open is used and not Begin, as the skip has to come before the first count.
        ProgMgr.Instance.GetProg(PoemMgr.Instance.GetCurrPoemId()).isRPGFinished = true;
        Open("大");
        Child.Tap("跳过");
        App.WaitUntil(() => Course.IsDone, 5, "the skipped fight to end");
        Assert.True(Fight.isWin);
    }

    [Fact]
    public void ACharacterWithoutStrokesIsPassedOverForOneWithStrokes()
    {
        Open("龘一");
        WaitFor(Status.Counting);
        Assert.Equal("一", Fight.writeFlow.currWord.cn);
    }

    [Fact]
    public void AFightWithNothingToWriteIsPassedOverAndEarnsNothing()
    {
        Open("龘");
        Child.WaitFor("这个字暂时写不了");
        App.WaitUntil(() => Course.IsDone);
        Assert.Equal((false, true, ""), (Fight.isWin, Fight.isPassedOver, ProgMgr.Instance.GetRecords().gameChars));
    }

    // Counts the runs at the hero from now on.
    private Func<int> CountBlows()
    {
        var blows = 0;
        App.Do(() => MsgV2.Add(EventField.RPG, "EnemyAttack", () => blows++));
        // A function and not a number, so that the caller reads the count after the fight has gone
        // on.
        return () => blows;
    }
}
