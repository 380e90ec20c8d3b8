using Workbench.Maps;

namespace Workbench.Bench;

/// <summary>A walk across a map into ground that has not been painted yet, and then standing there.</summary>
internal static class MapTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        child.OpenYard();
        stand.Record(() => child.Wait(2));

        var walking = stand.Record(() => child.WalkTo("门外"));
        stand.Report("map_ms", walking.Select(frame => frame.Ms), percentile: 50);
        stand.Report("map_p99_ms", walking.Select(frame => frame.Ms), percentile: 99);
        stand.Report("map_worst_ms", walking.Max(frame => frame.Ms));

        var standing = stand.Record(() => child.Wait(2));
        stand.Report("map_idle_bytes_per_frame", standing.Select(frame => (double)frame.Bytes), percentile: 50);
    }
}
