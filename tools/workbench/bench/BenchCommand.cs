using System.CommandLine;
using Desktop.Display;
using Desktop.Startup;
using Game;

namespace Workbench.Bench;

/// <summary>Measures the game in a real window and writes "name value" lines. It judges nothing: machines differ.</summary>
public static class BenchCommand
{
    /// <summary>Each gets a fresh run. To measure a screen, go to it, then play it inside <see cref="Stand.Record"/>.</summary>
    private static readonly Action<Stand>[] Trials =
    [
        Floor.Measure,
        SpriteTrial.Measure,
        RaceTrial.Measure,
        LobbyTrial.Measure,
        CopybookTrial.Measure,
        ReportTrial.Measure,
        MapTrial.Measure,
        FightTrial.Measure,
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in a 1920×1080 window.");
        command.SetAction(_ =>
        {
            try
            {
                Measure(Console.Out);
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

    private static void Measure(TextWriter output)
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
