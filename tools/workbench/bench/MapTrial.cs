using Workbench.Adventures;

namespace Workbench.Bench;

/// <summary>A walk through the village into ground that has not been painted yet, and then standing there.</summary>
internal static class MapTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        var adventurer = new Adventurer(child) { SkipsLines = true };
        adventurer.Open("06_015_0014-回乡偶书");
        adventurer.FinishTask();
        while (!child.CanWalk())
            if (!child.SkipLine()) child.Wait(0.1f);
        stand.Settle(() => child.Wait(1));

        var start = child.Walker().Position;
        stand.ReportFrames("map", stand.Record(() =>
        {
            if (child.FollowTips()) child.WalkTo(start);
        }));
        stand.Report("idle_bytes_per_frame_map", stand.Record(() => child.Wait(2)).Average(frame => frame.Bytes));
    }
}
