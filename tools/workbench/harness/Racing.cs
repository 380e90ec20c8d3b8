using RPG.Part.QA;
using RPG.Part.Speak;

namespace Workbench.Harness;

/// <summary>How the scripted child gets through the quiz race and follow-reading.</summary>
public static class Racing
{
    public static bool IsInRace(this Child child) => World.Find<QAFlow>() is not null;

    /// <summary>Waits for a race, answers every question rightly after a while, and waits for the race to go.</summary>
    public static void RunRace(this Child child, float secondsToThink = 8)
    {
        var race = child.WaitForLesson<QAFlow>();
        while (child.WaitForQuestion())
        {
            child.Wait(secondsToThink);
            if (child.WaitForQuestion()) child.Answer(rightly: true);
        }
        child.App.WaitUntil(() => !race.IsAlive(), 60, "the race to end");
    }

    /// <summary>Waits until a question can be answered; false when the race has none left to ask.</summary>
    public static bool WaitForQuestion(this Child child)
    {
        var race = World.Find<QAFlow>();
        child.App.WaitUntil(() => IsPast() || IsAsking(), what: "a question");
        return !IsPast();

        bool IsPast() => !race.IsAlive() || race.winEffect.Active || race.currIndex == race.qaList.questions.Length;
        bool IsAsking() => race!.card.contentGroup.Alpha == 1 && !Cells().Any(cell => cell.correctFrame.Active);
    }

    public static void Answer(this Child child, bool rightly) =>
        child.TapAt(Sight.CenterOf(Cells().First(cell => cell.isCorrect == rightly).Node));

    public static bool IsInFollowReading(this Child child) => World.Find<SpeakFlow>() is not null;

    /// <summary>Waits for follow-reading and stays to its end. What the child says is the microphone's sound.</summary>
    public static void FollowRead(this Child child)
    {
        var lesson = child.WaitForLesson<SpeakFlow>();
        child.App.WaitUntil(() => !lesson.IsAlive(), 600, "follow-reading to end");
    }

    private static List<QA_Option_Cell> Cells() => World.Find<QA_Card>()!.Node.GetAllInChildren<QA_Option_Cell>();
}
