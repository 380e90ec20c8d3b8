/*
 * Plays the child through one map's writing spot and fights, checking what shows along the way.
 * PlayWritingLessons hands the lesson methods to Visit, which talks to the character first and,
 * once the lesson returns, waits until the child can walk again, so a lesson method has to end
 * with its writing or fight closed. The order matters: the items are picked up before the fight
 * that spends them, and the poem is marked finished before the fight that is skipped.
 */
using RPG.Part.Write;
using static RPG.Part.Write.Write_Enemy;

namespace Workbench.Scenarios.Lessons;

// Writing on the map, and the fights.
public sealed partial class LessonsScenario
{
    private static void PlayWritingLessons(Child child)
    {
        foreach (var item in (string[])["花", "壳", "药"]) child.WalkTo(item);
        Visit(child, "先生", () => WriteOnTheMap(child));
        Visit(child, "墨团怪", () => WinWithSkills(child));
        child.Shot("back-on-the-map");
        Visit(child, "独眼怪", () => LoseAndTryAgain(child));

        // The first fight with 墨团怪 expects no 跳过 while the poem is unfinished. Finishing it here
        // lets Skip find that button on the second visit.
        child.App.Do(() => ProgMgr.Instance.FinishRPG(0));
        Visit(child, "墨团怪", () => Skip(child));
    }

    private static void WriteOnTheMap(Child child)
    {
        child.TraceStrokes(4);
        child.WaitForStroke();
        child.Expect(child.Sees("xiǎo"), "the reading is shown");
        child.Shot("map-writing");
        // 小 has three strokes and six are asked for, so it is written twice: four strokes before
        // this point and two after the picture.
        child.TraceStrokes(2);
        child.App.WaitUntil(() => !child.IsWritingOnMap(), 2, "six strokes to finish 小");
    }

    private static void WinWithSkills(Child child)
    {
        var game = child.WaitForLesson<GameFlow>();
        child.WaitFor("Intro");
        child.App.WaitUntil(() => World.Find<IntroFlow>()!.centerHolder.GetStrokeNum() == 4, what: "the whole character");
        child.Expect(child.Sees("shào") && !child.Sees("跳过"), "the poem's reading, and no skipping an unfinished poem");
        child.Shot("fight-intro");

        child.WaitForStroke();
        UseSkills(child, game);
        child.TraceStrokes(1);
        child.WaitFor("Missile");
        child.Wait(0.9f);
        child.Shot("word-charged");
        ShootBlow(child, game, "monster-hit");

        // Eight strokes bring the fight to the king and leave one to write, so the pause is tried
        // while the last blow is still to come.
        child.TraceStrokes(2 + 3 + 3);
        child.WaitForStroke();
        child.Shot("king");
        PauseAndResume(child, game.enemy);
        child.TraceStrokes(1);
        ShootBlow(child, game, "king-hit");
        child.WaitFor("胜");
        child.Wait(0.6f);
        child.Shot("victory");
        child.WinFight();
    }

    private static void UseSkills(Child child, GameFlow game)
    {
        var (enemy, player) = (game.enemy, game.player);
        child.Tap("冰冻");
        child.Wait(1.5f);
        child.Expect(enemy.status == Status.Freeze && !child.CanTap("减速") && child.CanTap("药水"), "a freeze bars only the slow");
        child.Shot("freeze");
        child.Tap("减速");
        child.Wait(1.5f);
        child.Expect(enemy.status == Status.Slowdown, "the monster is slowed");
        child.Shot("slow");

        // Half-way through its run the monster is behind the paper, and its sign has stayed where it was.
        child.App.WaitUntil(() => enemy.status == Status.AttackMoving, what: "the monster's run");
        child.Wait(1.2f);
        child.Shot("charge");
        child.Expect(!enemy.strokeContainer.IsWithin(enemy.Node), "the sign stays behind when the monster runs");
        // Full health is 1, so the potion can be tested only after this strike; without it the
        // later wait for health of at least 1 would pass at once.
        child.App.WaitUntil(() => player.currHp < 1, what: "the monster's strike");
        child.Wait(0.15f);
        child.Shot("hero-hit");
        child.Tap("药水");
        child.Wait(2.4f);
        child.Shot("heal");
        child.App.WaitUntil(() => player.currHp >= 1, 3, "the potion to work");
        child.Expect(ProgMgr.Instance.GetItems() is [{ nums: 0 }, { nums: 0 }, { nums: 0 }], "the items are spent");
    }

    private static void PauseAndResume(Child child, Write_Enemy enemy)
    {
        child.Tap("暂停");
        child.Wait(1);
        // The arc is read one second into the pause, and growth of less than 1 over the next two
        // seconds counts as standing still.
        var arc = enemy.textCircle.Arc;
        child.Wait(2);
        child.Shot("fight-paused");
        child.Expect(enemy.textCircle.Arc - arc < 1, "a pause holds the count-down");
        child.Tap("继续");
        child.WaitUntilGone("继续");
    }

    private static void ShootBlow(Child child, GameFlow game, string shot)
    {
        child.App.WaitUntil(() => game.player.attackParticle.Node.Active, what: "the hero's attack");
        child.Wait(0.15f);
        child.Shot(shot);
    }

    private static void LoseAndTryAgain(Child child)
    {
        var (first, game) = (child.WaitForLesson<WriteFlow>(), child.WaitForLesson<GameFlow>());
        // No stroke is traced before this, so the hero just loses health; hence the long limit of
        // 120.
        child.App.WaitUntil(() => game.player.currHp < 0.3f && game.enemy.countText.Text == "3", 120, "the last heart");
        child.Shot("last-heart");
        child.WaitFor("差一点点！");
        child.Wait(2);
        child.Shot("defeat");
        child.LoseFight();

        child.WaitFor("再试一次！");
        child.App.WaitUntil(child.IsInFight, what: "another try");
        child.TraceStrokes(1);
        // The variable first still holds the flow of the lost fight, while World.Find gives the
        // one now in play, so the two words can be compared.
        child.Expect(World.Find<WriteFlow>()!.currWord.cn != first.currWord.cn, "the second try is about the other character");
        child.TraceStrokes(1);
        child.WaitForStroke();
        child.Shot("second-try");
        child.WinFight();
    }

    private static void Skip(Child child)
    {
        var fight = child.WaitForLesson<FightGameCtrl>();
        child.WaitFor("Intro");
        child.App.WaitUntil(() => fight.writeFlow.waypoint.currList.Count > 1, what: "the first stroke's preview");
        child.Shot("skip-offered");
        child.Tap("跳过");
        child.App.WaitUntil(() => !child.IsInFight(), 3, "the fight to end");
        child.Expect(fight.isWin && !AudioRoutine.Instance.IsPlaying(), "a skipped fight is won, and silent");
    }
}
