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
        stand.Record(() => child.Wait(1));

        var fighting = stand.Record(() => child.TraceStrokes(2));
        stand.Report("fight_ms", fighting.Select(frame => frame.Ms), percentile: 50);
        stand.Report("fight_p99_ms", fighting.Select(frame => frame.Ms), percentile: 99);
        stand.Report("fight_worst_ms", fighting.Max(frame => frame.Ms));
    }
}
