using Workbench.Maps;

namespace Workbench.Bench;

/// <summary>A fight from its first stroke to its end, with every splash and flourish.</summary>
internal static class FightTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        child.EnterYard(key: "lessons");
        child.TalkTo("墨团怪");
        stand.Record(() => child.WaitForStroke());

        var fighting = stand.Record(child.WinFight);
        stand.Report("fight_ms", fighting.Select(frame => frame.Ms), percentile: 50);
        stand.Report("fight_p99_ms", fighting.Select(frame => frame.Ms), percentile: 99);
        stand.Report("fight_worst_ms", fighting.Max(frame => frame.Ms));
    }
}
