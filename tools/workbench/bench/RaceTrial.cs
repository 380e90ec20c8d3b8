using RPG.Part.QA;

namespace Workbench.Bench;

/// <summary>The quiz race, where the whole screen moves: a question, its right answer, and the next question.</summary>
public static class RaceTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        stand.App.Do(() => World.Add(RaceLayout.Build(QuestionFile.Read("回乡偶书"), "flick")));
        stand.Settle(() => child.Wait(0.1f));
        var frames = stand.Record("a question, its right answer and the next question", () =>
        {
            child.WaitForQuestion();
            child.Answer(rightly: true);
            child.Wait(6);
        });
        stand.ReportFrames("race", frames);
    }
}
