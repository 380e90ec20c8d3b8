using Workbench.Adventures;

namespace Workbench.Bench;

/// <summary>
/// The walks to the village's first tasks, into ground that has not been painted yet, and standing before each. The
/// frames of a walk are those in which the child steers; pressing for the tips and arriving, when a talk opens, are
/// reported apart.
/// </summary>
internal static class MapTrial
{
    private const int Tasks = 5;

    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        List<FrameCost> walking = [], standing = [], betweenWalks = [];
        string? walkedTo = null;
        var adventurer = new Adventurer(child) { SkipsLines = true, Meanwhile = WalkToNewTask };
        adventurer.Open("06_015_0014-回乡偶书");
        for (var task = 0; task < Tasks; task++) adventurer.FinishTask();
        stand.ReportFrames("map", walking);
        stand.Report("frame_worst_ms_map_between_walks", betweenWalks.Max(frame => frame.Ms));
        stand.Table("map_between_walks", betweenWalks);
        stand.Report("idle_bytes_per_frame_map", standing.Average(frame => frame.Bytes));

        void WalkToNewTask()
        {
            if (!child.CanWalk() || Adventurer.CurrentTask?.id == walkedTo) return;
            stand.Settle(() => child.Wait(1));
            if (!child.CanWalk()) return;
            walkedTo = Adventurer.CurrentTask?.id;
            standing.AddRange(stand.Record($"standing before task {walkedTo}", () => child.Wait(0.5f)));
            var (steered, others) = stand.Record($"walking to task {walkedTo}", () => child.FollowTips(), child.IsWalking,
                $"asking the tips for task {walkedTo}, or arriving");
            walking.AddRange(steered);
            betweenWalks.AddRange(others);
        }
    }
}
