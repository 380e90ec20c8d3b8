using Workbench.Maps;

namespace Workbench.Bench;

/// <summary>A monster of a fight, from the stroke that beats it to the arrival of the next.</summary>
internal static class FightTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        child.EnterYard(key: "lessons");
        child.TalkTo("墨团怪");
        child.WaitForStroke();
        stand.Settle(() => child.Wait(1));

        stand.ReportFrames("fight", stand.Record("tracing the strokes that beat the monster", () => child.TraceStrokes(2)));
    }
}
