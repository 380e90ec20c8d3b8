/*
 * Plays a range of seeds on several threads, each seed in a Monkey of its own, and turns the
 * outcomes into a summary and an exit code. The workers take seeds from a shared queue and put
 * results in a shared bag; the counts are made once the workers have ended. Play turns an
 * exception into a failed result, so that one bad seed does not stop the rest.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Workbench.Monkeys;

/// <summary>"monkey": plays seeds, names each that breaks the app, and counts the seeds that reached each screen.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes for each.", DefaultValueFactory = _ => 10 };
        var threads = new Option<int>("--threads") { Description = "Seeds played at once.", DefaultValueFactory = _ => 4 };
        var diary = new Option<bool>("--diary") { Description = "Print every turn of every seed." };
        var shots = new Option<string?>("--shots") { Description = "A folder for a screenshot of each failure." };
        var command = new Command("monkey", "Play at random, with bad servers and a bad disk, and see that nothing breaks.")
        {
            seeds, first, minutes, threads, diary, shots,
        };
        command.SetAction(given =>
        {
            var results = new ConcurrentBag<(bool Passed, Trail Trail)>();
            // With --first 5 and --seeds 3 this queues 5, 6 and 7. A negative count becomes 0, as
            // Range would throw on it.
            var waiting = new ConcurrentQueue<int>(Enumerable.Range(given.GetValue(first), Math.Max(0, given.GetValue(seeds))));
            Task.WaitAll(Enumerable.Range(0, Math.Max(1, given.GetValue(threads))).Select(_ => Task.Factory.StartNew(() =>
            {
                while (waiting.TryDequeue(out var seed))
                    results.Add(Play(seed, given.GetValue(minutes), given.GetValue(diary), given.GetValue(shots)));
            }, TaskCreationOptions.LongRunning)));

            var places = results.SelectMany(result => result.Trail.Reached).CountBy(place => place);
            // Results arrive in whatever order the threads finish, so sorting keeps the list
            // comparable between runs.
            foreach (var (place, count) in places.OrderBy(place => place.Key, StringComparer.Ordinal))
                Console.WriteLine($"{count,5} reached {place}");
            var failures = results.Count(result => !result.Passed);
            Console.WriteLine($"{results.Count} seeds, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static (bool Passed, Trail Trail) Play(int seed, float minutes, bool printsDiary, string? shots)
    {
        // The empty trail serves if the constructor throws, so that the verdict can still be
        // printed.
        var (trail, failure) = (new Trail(), default(Exception));
        try
        {
            using var monkey = new Monkey(seed);
            trail = monkey.Trail;
            // Caught inside the using, while the monkey still has an app to take the picture of.
            try
            {
                monkey.Play(minutes);
            }
            catch (Exception exception)
            {
                failure = exception;
                if (shots is not null) monkey.SaveShot(Path.Combine(Directory.CreateDirectory(shots).FullName, $"{seed}.png"));
            }
        }
        catch (Exception exception)
        {
            // An earlier failure wins over one from the screenshot or from Dispose.
            failure ??= exception;
        }

        var verdict = failure is null ? "passed" : $"FAILED (replay with --first {seed} --minutes {minutes} --diary)\n{failure}";
        var diary = printsDiary ? string.Concat(trail.Diary.Select(line => line + "\n")) : "";
        // One call for the whole text, so that the lines of seeds played at once do not mix.
        Console.WriteLine($"{diary}seed {seed}: {trail.Frames} frames, {trail.Fingerprint:x8}, {verdict}");
        return (failure is null, trail);
    }
}
