using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Desktop.Display;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>What a trial works with: a run whose frames can be shown in the window and measured.</summary>
/// <param name="trial">The name the frames are recorded under.</param>
/// <param name="tally">Where the frames go, and the screens' times against the floor, for the run's summary.</param>
/// <param name="tables">Where each screen's frames are written one to a line, if anywhere.</param>
public sealed class Stand(GameWindow window, Playground app, TextWriter output, string trial, Tally tally,
    DirectoryInfo? tables = null)
{
    private double paintMs, handingMs;

    public Playground App => app;

    public Tally Tally => tally;

    private static bool IsCovered =>
        World.Find<GateLeaves>() is { Openness: <= 0 } || World.Find<FadeTrans>() is { cover.Alpha: >= 1 };

    /// <summary>Draws every frame that <paramref name="play"/> plays, and gives what each cost.</summary>
    /// <param name="moment">What is going on, for a reader looking for a slow frame.</param>
    public List<FrameCost> Record(string moment, Action play) => Record(moment, play, () => true, moment).Held;

    /// <summary>
    /// As <see cref="Record(string, Action)"/>, with the frames at whose end <paramref name="holds"/> held apart, and
    /// the others said to be <paramref name="othersMoment"/>.
    /// </summary>
    public (List<FrameCost> Held, List<FrameCost> Others) Record(string moment, Action play, Func<bool> holds,
        string othersMoment)
    {
        var frames = Draw(play, holds, (moment, othersMoment));
        tally.Frames.AddRange(frames.Select(frame => frame.Cost));
        return ([.. frames.Where(frame => frame.Held).Select(frame => frame.Cost)],
            [.. frames.Where(frame => !frame.Held).Select(frame => frame.Cost)]);
    }

    /// <summary>
    /// Draws frames that count for nothing: the first of a screen that was reached by a short cut, with no cover.
    /// </summary>
    public void Settle(Action play) => Draw(play);

    /// <summary>Reports the usual, the slow and the slowest frame of a screen.</summary>
    public void ReportFrames(string screen, List<FrameCost> frames)
    {
        Report($"frame_ms_{screen}", frames.Select(frame => frame.Ms), percentile: 50);
        var p99 = Report($"frame_p99_ms_{screen}", frames.Select(frame => frame.Ms), percentile: 99);
        if (tally.FloorMs is { } floor) Report($"frame_p99_floors_{screen}", tally.Floors[screen] = p99 / floor);
        Report($"frame_worst_ms_{screen}", frames.Max(frame => frame.Ms));
        Report($"logic_p99_ms_{screen}", frames.Select(frame => frame.LogicMs), percentile: 99);
        Report($"draw_p99_ms_{screen}", frames.Select(frame => frame.DrawMs), percentile: 99);
        Table(screen, frames);
    }

    /// <summary>Writes the frames to a table named so, if the run writes tables.</summary>
    public void Table(string name, List<FrameCost> frames)
    {
        if (tables is { } folder) WriteTable(folder, name, frames);
    }

    /// <summary>In milliseconds.</summary>
    public double TimePainting(Action<SKCanvas, Vector2> paint)
    {
        var start = Stopwatch.GetTimestamp();
        window.Paint(paint);
        paintMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        handingMs = window.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Show() => window.Show();

    public void Report(string name, double value) => output.WriteLine($"{name} {value:0.##}");

    /// <summary>Reports, and gives, the value that this percentage of the samples do not exceed.</summary>
    public double Report(string name, IEnumerable<double> samples, int percentile)
    {
        var sorted = samples.Order().ToList();
        var value = sorted[(sorted.Count * percentile - 1) / 100];
        Report(name, value);
        return value;
    }

    private List<(FrameCost Cost, bool Held)> Draw(Action play, Func<bool>? holds = null,
        (string Held, string Others) moments = default)
    {
        var (frames, drawMs, unmeasured) = (new List<(FrameCost, bool)>(), 0.0, app.PlayFrame);
        Action draw = () => drawMs = TimePainting(Renderer.Draw);
        app.PlayFrame = run =>
        {
            var (start, bytes, jit, cpu) =
                (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), JitTime, ProcessClock.Ms);
            run.Step(draw);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            cpu = ProcessClock.Ms - cpu;
            Show();
            var held = holds?.Invoke() ?? true;
            frames.Add((new(ms - drawMs, drawMs, paintMs, GC.GetAllocatedBytesForCurrentThread() - bytes, IsCovered,
                Time.Frame, (JitTime - jit).TotalMilliseconds, trial, Scenes.Current,
                (held ? moments.Held : moments.Others) ?? "", cpu, handingMs), held));
        };
        play();
        app.PlayFrame = unmeasured;
        return frames;
    }

    private static TimeSpan JitTime => JitInfo.GetCompilationTime(currentThread: true);

    // Tab-separated, for a spreadsheet or a script that looks for the slow frames and what they spent their time on.
    private static void WriteTable(DirectoryInfo folder, string screen, List<FrameCost> frames)
    {
        folder.Create();
        var rows = frames.Select(frame => string.Join('\t', frame.Frame, Ms(frame.LogicMs), Ms(frame.PaintMs),
            Ms(frame.DrawMs - frame.PaintMs), Ms(frame.HandingMs), Ms(frame.JitMs), frame.Bytes, frame.IsCovered ? 1 : 0,
            Ms(frame.CpuMs), frame.Scene, frame.Moment));
        File.WriteAllLines(Path.Combine(folder.FullName, screen + ".tsv"),
            rows.Prepend("frame\tlogic_ms\tpaint_ms\trenderer_ms\thanding_ms\tjit_ms\tbytes\tcovered\tcpu_ms\tscene\tmoment"));

        static string Ms(double ms) => ms.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
