using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Desktop.Display;
using SkiaSharp;

namespace Workbench.Bench;

/// <param name="DrawMs">Until the picture is pixels. Showing it, which waits for the monitor, is left out.</param>
/// <param name="PaintMs">The part of <paramref name="DrawMs"/> until Skia has the picture; the rest is the renderer's.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="IsCovered">A gate or a fade hid the whole screen, so that nobody could see the frame take long.</param>
/// <param name="Frame">The game's count of frames, which tells one play apart from the next.</param>
/// <param name="JitMs">Spent on the main thread compiling methods that met their first call in this frame.</param>
public readonly record struct FrameCost(double LogicMs, double DrawMs, double PaintMs, long Bytes, bool IsCovered, int Frame,
    double JitMs)
{
    public double Ms => LogicMs + DrawMs;
}

/// <summary>What a trial works with: a run whose frames can be shown in the window and measured.</summary>
/// <param name="tables">Where each screen's frames are written one to a line, if anywhere.</param>
public sealed class Stand(GameWindow window, Playground app, TextWriter output, DirectoryInfo? tables = null)
{
    private double paintMs;

    public Playground App => app;

    /// <summary>Every frame recorded so far.</summary>
    public List<FrameCost> Recorded { get; } = [];

    private static bool IsCovered =>
        World.Find<GateLeaves>() is { Openness: <= 0 } || World.Find<FadeTrans>() is { cover.Alpha: >= 1 };

    /// <summary>Draws every frame that <paramref name="play"/> plays, and gives what each cost.</summary>
    public List<FrameCost> Record(Action play) => Record(play, () => true).Held;

    /// <summary>As <see cref="Record(Action)"/>, with the frames at whose end <paramref name="holds"/> held apart.</summary>
    public (List<FrameCost> Held, List<FrameCost> Others) Record(Action play, Func<bool> holds)
    {
        var frames = Draw(play, holds);
        Recorded.AddRange(frames.Select(frame => frame.Cost));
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
        Report($"frame_p99_ms_{screen}", frames.Select(frame => frame.Ms), percentile: 99);
        Report($"frame_worst_ms_{screen}", frames.Max(frame => frame.Ms));
        Report($"logic_p99_ms_{screen}", frames.Select(frame => frame.LogicMs), percentile: 99);
        Report($"draw_p99_ms_{screen}", frames.Select(frame => frame.DrawMs), percentile: 99);
        if (tables is { } folder) WriteTable(folder, screen, frames);
    }

    /// <summary>In milliseconds.</summary>
    public double TimePainting(Action<SKCanvas, Vector2> paint)
    {
        var start = Stopwatch.GetTimestamp();
        window.Paint(paint);
        paintMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Show() => window.Show();

    public void Report(string name, double value) => output.WriteLine($"{name} {value:0.##}");

    /// <summary>Reports the value that this percentage of the samples do not exceed.</summary>
    public void Report(string name, IEnumerable<double> samples, int percentile)
    {
        var sorted = samples.Order().ToList();
        Report(name, sorted[(sorted.Count * percentile - 1) / 100]);
    }

    private List<(FrameCost Cost, bool Held)> Draw(Action play, Func<bool>? holds = null)
    {
        var (frames, drawMs, unmeasured) = (new List<(FrameCost, bool)>(), 0.0, app.PlayFrame);
        Action draw = () => drawMs = TimePainting(Renderer.Draw);
        app.PlayFrame = run =>
        {
            var (start, bytes, jit) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), JitTime);
            run.Step(draw);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Show();
            frames.Add((new(ms - drawMs, drawMs, paintMs, GC.GetAllocatedBytesForCurrentThread() - bytes, IsCovered,
                Time.Frame, (JitTime - jit).TotalMilliseconds), holds?.Invoke() ?? true));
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
            Ms(frame.DrawMs - frame.PaintMs), Ms(frame.JitMs), frame.Bytes, frame.IsCovered ? 1 : 0));
        File.WriteAllLines(Path.Combine(folder.FullName, screen + ".tsv"),
            rows.Prepend("frame\tlogic_ms\tpaint_ms\trenderer_ms\tjit_ms\tbytes\tcovered"));

        static string Ms(double ms) => ms.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
