using SkiaSharp;
using Svg.Skia;
using static Workbench.Bench.SpriteField;

namespace Workbench.Bench;

/// <summary>What Skia alone takes on this machine, to hold the other times against.</summary>
internal static class Floor
{
    public static void Measure(Stand stand) => stand.Tally.FloorMs = Measure(stand, "floor_ms", "floor_cpu_ms");

    /// <summary>The same again after the trials: a machine shared with others can be slower at the end than at the start.</summary>
    public static void MeasureAgain(Stand stand) => Measure(stand, "floor_ms_at_end", "floor_cpu_ms_at_end");

    /// <param name="cpuName">For the processor time of all threads, to set beside the tables' own.</param>
    private static double Measure(Stand stand, string name, string cpuName)
    {
        using var backdrop = Rasterise(BackdropArt, Screen.LongSide, Screen.ShortSide);
        using var figure = Rasterise(SpriteArt, Side, Side);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var times = Enumerable.Range(0, WarmUpFrames + Frames).Select(Draw).ToList();
        stand.Report(cpuName, times.Skip(WarmUpFrames).Select(time => time.Cpu), percentile: 50);
        return stand.Report(name, times.Skip(WarmUpFrames).Select(time => time.Ms), percentile: 50);

        (double Ms, double Cpu) Draw(int frame)
        {
            var cpu = ProcessClock.Ms;
            var ms = stand.TimePainting((canvas, _) =>
            {
                canvas.Clear();
                canvas.DrawImage(backdrop, 0, 0, smooth);
                for (var i = 0; i < Count; i++)
                {
                    var place = Screen.Size / 2 + Position(i, frame);
                    canvas.Save();
                    canvas.Translate(place.X, place.Y);
                    canvas.RotateDegrees(Degrees(i, frame));
                    canvas.DrawImage(figure, -Side / 2f, -Side / 2f, smooth);
                    canvas.Restore();
                }
            });
            cpu = ProcessClock.Ms - cpu;
            stand.Show();
            return (ms, cpu);
        }
    }

    private static SKImage Rasterise(string art, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Resources.Files.Locate(art + ".svg")!)!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
