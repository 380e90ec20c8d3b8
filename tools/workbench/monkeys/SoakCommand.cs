using System.CommandLine;
using System.Diagnostics;

namespace Workbench.Monkeys;

/// <summary>
/// "soak": hours of play in one run must end with no more memory than the first twenty minutes took. They begin with one
/// poem played through, so that every kind of screen has been loaded once; the monkey has the rest. What the first
/// minutes took is the most of their samples, taken each minute: one sample strays by some 5% from the next, with what
/// the last screen left in the caches.
/// </summary>
public static class SoakCommand
{
    private const int FirstMinutes = 20, EarlyMinutesPerSample = 1, MinutesPerSample = 3;
    private const double Allowance = 1.1, Megabyte = 1 << 20;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 120 };
        var seed = new Option<int>("--seed") { Description = "The monkey's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play for hours without a restart, and compare the memory in use.") { minutes, seed };
        command.SetAction(given => Measure(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Measure(int seed, int minutes)
    {
        NativeHeap.KeepLean();
        using var monkey = new Monkey(seed, staysInOneRun: true);
        monkey.Trail.KeepsDiary = false;
        monkey.LearnAPoem();
        List<Sample> samples = [Sample.Take(monkey)];
        while (samples[^1].Minute < minutes)
        {
            // A stretch ends with the way back to the lobby, so the last of the first minutes stops a little short.
            var left = FirstMinutes - 1 - samples[^1].Minute;
            monkey.Play((float)(left > 0.5 ? Math.Min(left, EarlyMinutesPerSample) : MinutesPerSample));
            samples.Add(Sample.Take(monkey));
        }

        var early = samples.Where(sample => sample.Minute <= FirstMinutes).MaxBy(sample => sample.Resident) ?? samples[0];
        var last = samples[^1];
        early.Print("early");
        last.Print("end");
        Console.WriteLine($"rss_growth_percent {(last.Resident / early.Resident - 1) * 100:0.0}");
        return last.Resident <= early.Resident * Allowance ? 0 : 1;
    }

    /// <summary>Taken in the lobby, after the collection that a real device makes at each change of scene.</summary>
    private sealed record Sample(double Minute, double Resident, double Peak, double Heap, int Textures, int Nodes)
    {
        public static Sample Take(Monkey monkey)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            return new(monkey.Trail.Frames / 60.0 / Time.FramesPerSecond, Environment.WorkingSet / Megabyte,
                Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, GC.GetTotalMemory(false) / Megabyte,
                Texture.LiveCount, World.Root.Subtree(includeInactive: true).Count());
        }

        public void Print(string when) => Console.WriteLine($"""
            {when}_minute {Minute:0.0}
            {when}_rss_mb {Resident:0}
            {when}_peak_rss_mb {Peak:0}
            {when}_heap_mb {Heap:0.0}
            {when}_textures {Textures}
            {when}_nodes {Nodes}
            """);
    }
}
