using RPG.Part.Write;
using Workbench.Handwriting;

namespace Workbench.Harness;

/// <summary>How the scripted child gets through the two writing lessons, by tracing what it is shown.</summary>
public static class Fighting
{
    private const float Patience = 120;
    private const int MostTries = 200;

    public static bool IsInFight(this Child child) => World.Find<FightGameCtrl>() is { IsRunning: true };

    public static bool IsWritingOnMap(this Child child) => World.Find<RPGWrite>() is { IsRunning: true };

    /// <summary>Waits until the running lesson asks for a stroke. False when it ends first.</summary>
    public static bool WaitForStroke(this Child child)
    {
        var lesson = child.WaitForLesson<StrokeLesson>();
        child.App.WaitUntil(() => !lesson.IsRunning || Asks(lesson), Patience, "a stroke to trace");
        return lesson.IsRunning;
    }

    /// <summary>Traces the next strokes that the lesson asks for, fewer if it ends.</summary>
    public static void TraceStrokes(this Child child, int strokes)
    {
        var (lesson, writer) = (child.WaitForLesson<StrokeLesson>(), new Writer(child));
        for (var tries = 0; strokes > 0 && lesson.IsRunning && child.WaitForStroke(); tries++)
        {
            child.Expect(tries < MostTries, "the lesson takes the strokes");
            if (writer.Trace(lesson.detector)) strokes--;
        }
    }

    /// <summary>Writes until the fight has gone behind the gate.</summary>
    public static void WinFight(this Child child)
    {
        var fight = child.WaitForLesson<FightGameCtrl>();
        child.TraceStrokes(int.MaxValue);
        child.Expect(fight.isWin, "the fight is won");
    }

    /// <summary>Writes nothing until the fight has gone behind the gate.</summary>
    public static void LoseFight(this Child child)
    {
        var fight = child.WaitForLesson<FightGameCtrl>();
        child.App.WaitUntil(() => !fight.IsRunning, 2 * Patience, "the fight to be lost");
        child.Expect(!fight.isWin, "the fight is lost");
    }

    public static void WriteOnMap(this Child child)
    {
        child.WaitForLesson<RPGWrite>();
        child.TraceStrokes(int.MaxValue);
    }

    public static T WaitForLesson<T>(this Child child) where T : Component
    {
        child.App.WaitUntil(() => World.Find<T>() is { IsRunning: true }, what: $"a {typeof(T).Name}");
        return World.Find<T>()!;
    }

    private static bool Asks(StrokeLesson lesson) =>
        !lesson.cover.Active && Writer.IsAsked(lesson.detector);
}
