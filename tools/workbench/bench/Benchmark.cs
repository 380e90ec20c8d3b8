using Desktop.Display;
using Game;

namespace Workbench.Bench;

/// <summary>Measures the game in a real window and writes "name value" lines. It judges nothing: machines differ.</summary>
public static class Benchmark
{
    /// <summary>Each gets a fresh run. To measure a screen, go to it, then play it inside <see cref="Stand.Record"/>.</summary>
    private static readonly Action<Stand>[] Trials =
    [
        Floor.Measure,
        SpriteTrial.Measure,
    ];

    public static void Run(TextWriter output)
    {
        using var window = new GameWindow(App.Title, new(Screen.LongSide, Screen.ShortSide), Graphics.OpenGl);
        output.WriteLine($"graphics {window.Graphics}");
        foreach (var trial in Trials)
        {
            using var app = new Playground();
            trial(new(window, app, output));
        }
    }
}
