/*
 * Runs the quiz race three times: won with right answers, lost by giving none, and restarted
 * half-way. Each visit fetches its own QAFlow and reads the runners' speed, position and question
 * index from it, while acting only through taps and answers. The order inside WinRace matters,
 * because each check relies on the speed or question that the step before it left behind.
 */
using RPG.Part.QA;
using static RPG.Part.QA.QA_Player;

namespace Workbench.Scenarios.Lessons;

// The quiz race.
public sealed partial class LessonsScenario
{
    private static void PlayRaces(Child child)
    {
        Visit(child, "小狗", () => WinRace(child));
        Visit(child, "兔子", () => RaceSlowly(child));
        Visit(child, "小狗", () => RestartAndLeave(child));
    }

    private static void WinRace(Child child)
    {
        var race = child.WaitForLesson<QAFlow>();
        child.Wait(1.5f);
        child.Shot("race-start");
        child.WaitForQuestion();
        child.Wait(3);
        child.Expect(race.enemy.Node.Position.X > race.player.Node.Position.X, "the rival has a head start");
        child.Expect(AudioManager.Instance.GetBGM().Clip!.Name.EndsWith("bgm_race") && !child.Sees("药水"),
            "race music, and no potion");
        child.Shot("race-question");

        child.Answer(rightly: false);
        // The index stays at 0, so the same question is still open for the right answer further
        // down.
        child.Expect(race.enemy.speedStatus == SpeedStatus.Accel && race.currIndex == 0, "a wrong answer speeds up the rival");
        child.Tap("冰冻");
        child.Wait(0.3f);
        child.Shot("race-freeze");
        PauseRace(child, race);

        child.Answer(rightly: true);
        // The second tap comes at once, on a question already answered. The index must go from 0
        // to 1, not 2.
        child.Answer(rightly: true);
        child.Wait(0.2f);
        child.Shot("race-right");
        child.WaitForQuestion();
        child.Expect(race.currIndex == 1 && race.player.speedStatus == SpeedStatus.Accel,
            "a right answer, tapped twice, counts once");
        child.Wait(0.5f);
        child.Shot("race-faster");
        child.Tap("减速");
        child.App.WaitUntil(() => race.player.animStatus == AnimStatus.Jumping, what: "a jump");
        child.Wait(0.15f);
        child.Shot("race-jump");

        while (child.WaitForQuestion()) child.Answer(rightly: true);
        child.Wait(1);
        child.Shot("race-sprint");
        child.WaitFor("我们赢啦！");
        child.Wait(0.8f);
        child.Shot("race-won");
        child.RunRace();
    }

    /// <summary>
    /// Call this while the rival is frozen by 冰冻: the check after four seconds of pause expects the
    /// freeze to be still on, as well as the player to stand where it stood.
    /// </summary>
    private static void PauseRace(Child child, QAFlow race)
    {
        child.Tap("暂停");
        child.WaitFor("继续");
        var place = race.player.Node.Position;
        child.Wait(4);
        child.Shot("race-paused");
        child.Expect(race.player.Node.Position == place && race.enemy.speedStatus == SpeedStatus.Freeze,
            "a pause holds the race");
        child.Tap("继续");
        child.WaitUntilGone("继续");
    }

    private static void RaceSlowly(Child child)
    {
        var race = child.WaitForLesson<QAFlow>();
        child.WaitForQuestion();
        child.App.WaitUntil(() => race.player.body.Rotation > 12, what: "a slope");
        child.Shot("race-slope");
        child.App.WaitUntil(() => race.winEffect.Active, 90, "the flag");
        child.Wait(2);
        // An index of 0 shows that the player reached the flag without a single answer.
        child.Expect(race.currIndex == 0 && race.enemy.HasArrived && child.Sees("到终点啦"),
            "the rival was first, with no answer given");
        child.Shot("race-second");
        child.RunRace();
    }

    private static void RestartAndLeave(Child child)
    {
        var first = child.WaitForLesson<QAFlow>();
        child.WaitForQuestion();
        // Moves on to the second question, so that seeing the first one later can only come from
        // the restart.
        child.Answer(rightly: true);
        child.WaitForQuestion();
        child.Tap("暂停");
        child.Tap("重玩");
        // The old flow must be gone first, or the wait below could be met by a question of the
        // race being left.
        child.App.WaitUntil(() => !first.IsAlive(), 2, "the race to start again");
        // The scale check makes sure that the pause does not linger in the new race.
        child.Expect(child.WaitForQuestion() && child.Sees("哪一个是小船？") && Time.Scale == 1, "the first question is back");
        child.Tap("暂停");
        child.Tap("退出");
    }
}
