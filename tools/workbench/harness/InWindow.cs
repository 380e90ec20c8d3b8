using System.Drawing;
using Desktop;
using Desktop.Startup;

namespace Workbench.Harness;

/// <summary>Plays a trial in the game's own window, on a fresh data folder that is deleted afterwards.</summary>
public static class InWindow
{
    /// <summary>The trial's node outlives changes of scene, and the window closes when <paramref name="isOver"/> holds.</summary>
    /// <returns>What <paramref name="report"/> returns, or 1 when the window cannot be opened.</returns>
    public static int Play(Size size, Component trial, Func<bool> isOver, Func<int> report)
    {
        var folder = Directory.CreateTempSubdirectory("paperboat-");
        try
        {
            Launcher.Play(new(folder.FullName, WindowSize: size), () => World.Keep(new Node("Trial").With(trial)), isOver);
            return report();
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
