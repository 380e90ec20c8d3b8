using System.CommandLine;

namespace Workbench.Monkeys;

/// <summary>"soak": hours of play in one run must end with no more memory than the first twenty minutes took.</summary>
public static class SoakCommand
{
    private const int FirstMinutes = 20, MinutesPerSample = 5;
    private const double Allowance = 1.1, Megabyte = 1 << 20;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 120 };
        var seed = new Option<int>("--seed") { Description = "The monkey's seed.", DefaultValueFactory = _ => 4 };
        var command = new Command("soak", "Play for hours without a restart, and compare the memory in use.") { minutes, seed };
        command.SetAction(given => Measure(given.GetValue(seed), Math.Max(FirstMinutes, given.GetValue(minutes))));
        return command;
    }

    private static int Measure(int seed, int minutes)
    {
        using var monkey = new Monkey(seed) { Restarts = false };
        List<(double Resident, double Heap, int Textures, int Nodes)> samples = [];
        for (var played = 0; played < minutes; played += MinutesPerSample)
        {
            // Each stretch ends in the lobby, so that the samples are of the same screen.
            monkey.Play(MinutesPerSample);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            samples.Add((Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte, Texture.LiveCount,
                World.Root.Subtree(includeInactive: true).Count()));
            Console.Error.WriteLine($"minute {played + MinutesPerSample}: {samples[^1].Resident:0} MB, heap {samples[^1].Heap:0.0} MB");
        }

        var (early, last) = (samples[..(FirstMinutes / MinutesPerSample)], samples[^1]);
        var resident = early.Max(sample => sample.Resident);
        Console.WriteLine($"""
            game_minutes {monkey.Trail.Frames / 60 / Time.FramesPerSecond}
            places_reached {monkey.Trail.Reached.Count}
            rss_mb_first_20_minutes {resident:0}
            rss_mb_end {last.Resident:0}
            rss_growth_percent {(last.Resident / resident - 1) * 100:0.0}
            heap_mb_first_20_minutes {early.Max(sample => sample.Heap):0.0}
            heap_mb_end {last.Heap:0.0}
            textures_first_20_minutes {early.Max(sample => sample.Textures)}
            textures_end {last.Textures}
            nodes_first_20_minutes {early.Max(sample => sample.Nodes)}
            nodes_end {last.Nodes}
            """);
        return last.Resident <= resident * Allowance ? 0 : 1;
    }
}
