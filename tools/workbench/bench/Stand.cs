using System.Diagnostics;
using Desktop.Display;
using SkiaSharp;

namespace Workbench.Bench;

/// <param name="DrawMs">Until the picture is pixels. Showing it, which waits for the monitor, is left out.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
public readonly record struct FrameCost(double LogicMs, double DrawMs, long Bytes)
{
    public double Ms => LogicMs + DrawMs;
}

/// <summary>What a trial works with: a run whose frames can be shown in the window and measured.</summary>
public sealed class Stand(GameWindow window, Playground app, TextWriter output)
{
    public Playground App => app;

    /// <summary>Draws every frame that <paramref name="play"/> plays, and gives what each cost.</summary>
    public List<FrameCost> Record(Action play)
    {
        var (frames, drawMs, unmeasured) = (new List<FrameCost>(), 0.0, app.PlayFrame);
        Action draw = () => drawMs = TimePainting(Renderer.Draw);
        app.PlayFrame = run =>
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            run.Step(draw);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Show();
            frames.Add(new(ms - drawMs, drawMs, GC.GetAllocatedBytesForCurrentThread() - bytes));
        };
        play();
        app.PlayFrame = unmeasured;
        return frames;
    }

    /// <summary>In milliseconds.</summary>
    public double TimePainting(Action<SKCanvas, Vector2> paint)
    {
        var start = Stopwatch.GetTimestamp();
        window.Paint(paint);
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
}
