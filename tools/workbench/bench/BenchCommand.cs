using System.CommandLine;
using System.Diagnostics;
using Desktop.Display;
using Desktop.Startup;
using Game;

namespace Workbench.Bench;

/// <summary>Measures the game in a real window and writes "name value" lines. It judges nothing: machines differ.</summary>
public static class BenchCommand
{
    /// <summary>Each gets a fresh run. To measure a screen, go to it, then play it inside <see cref="Stand.Record"/>.</summary>
    private static readonly OrderedDictionary<string, Action<Stand>> Trials = new()
    {
        ["sprites"] = SpriteTrial.Measure,
        ["lobby"] = LobbyTrial.Measure,
        ["copybook"] = CopybookTrial.Measure,
        ["map"] = MapTrial.Measure,
        ["fight"] = FightTrial.Measure,
        ["race"] = RaceTrial.Measure,
        ["report"] = ReportTrial.Measure,
        ["save"] = SaveTrial.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--trial") { Description = "Runs only this trial, after the floor. May be repeated." };
        only.AcceptOnlyFromAmong([.. Trials.Keys]);
        var published = new Option<FileInfo>("--published") { Description = "A published game's executable, to time its start." };
        var tables = new Option<DirectoryInfo>("--frames") { Description = "Writes each screen's frames to a table in this folder." };
        var command = new Command("bench", "Measures the game in a 1920×1080 window.") { only, published.AcceptExistingOnly(), tables };
        command.SetAction(parsed =>
        {
            try
            {
                if (parsed.GetValue(published) is { } game) StartTrial.Measure(game, Console.Out);
                Measure(parsed.GetValue(only) is { Length: > 0 } chosen ? chosen : Trials.Keys, Console.Out, parsed.GetValue(tables));
                return 0;
            }
            catch (StartupException refusal)
            {
                Console.Error.WriteLine(refusal.Message);
                return 1;
            }
        });
        return command;
    }

    private static void Measure(IEnumerable<string> names, TextWriter output, DirectoryInfo? tables)
    {
        NativeHeap.KeepLean();
        output.WriteLine($"jit_profile_played {(PlayJitProfile(names) ? 1 : 0)}");
        using var window = new GameWindow(App.Title, new(Screen.LongSide, Screen.ShortSide), Graphics.OpenGl);
        output.WriteLine($"graphics {window.Graphics}");
        var tally = new Tally();
        IEnumerable<(string Name, Action<Stand> Measure)> trials =
        [
            ("floor", Floor.Measure), .. names.Select(name => (name, Trials[name])), ("floor_at_end", Floor.MeasureAgain),
            ("summary", Sum),
        ];
        foreach (var (name, trial) in trials)
        {
            // What the last trial's run left behind is not this one's to collect.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            NativeHeap.Trim();
            using var app = new Playground();

            // The game in a window never holds a frame until work on other threads (a file, a request, a picture's
            // encoding) has ended; the harness's repeatable runs do.
            Background.Lockstep = false;
            trial(new Stand(window, app, output, name, tally, tables));
        }

        void Sum(Stand stand)
        {
            using var process = Process.GetCurrentProcess();
            stand.Report("peak_rss_mb", process.PeakWorkingSet64 >> 20);
            if (tally.Frames.Count == 0) return;
            stand.Report("logic_p99_ms", tally.Frames.Select(frame => frame.LogicMs), percentile: 99);
            if (tally.WorstUncovered is { } worst)
            {
                stand.Report("worst_uncovered_frame_ms", worst.Ms);
                output.WriteLine($"worst_uncovered_frame_at {worst.Place}");
            }

            var over = tally.OverAllowed.ToList();
            output.WriteLine(FormattableString.Invariant(
                $"frame_p99_over_{Tally.FloorsAllowed}_floors {(over.Count == 0 ? "none" : string.Join(' ', over))}"));
        }
    }

    // As the game does, so that the screens' first frames are those of a second start. The first run of a build
    // records the profile, and compiles in its frames what the game compiles only once after it is installed; the
    // build is in the name, as the runtime passes over what a profile lists of other builds without a word.
    private static bool PlayJitProfile(IEnumerable<string> trials)
    {
        var folder = Path.Combine(Path.GetTempPath(), "paperboat-bench");
        Directory.CreateDirectory(folder);
        var build = string.Concat(new[] { typeof(BenchCommand), typeof(App), typeof(Run) }.Select(Build));
        return JitProfile.Start(folder, $"{string.Join('+', trials)}-{build}.profile");

        static string Build(Type type) => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..6];
    }
}
