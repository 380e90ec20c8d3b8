using System.Diagnostics;

namespace Workbench.Crash;

/// <summary>Kills a process that earns one star after another, and counts the stars that the next start finds.</summary>
public static class KilledSaver
{
    public const string VictimOption = "--victim";

    /// <summary>
    /// The victim: it prints its stars once each save is on the disk, for as long as the killer keeps its input open.
    /// Its files are written on their own thread, as in the game.
    /// </summary>
    public static int SaveUntilKilled(string dataFolder)
    {
        using var app = new Playground(dataFolder: dataFolder);
        Background.Lockstep = false;
        var file = app.Do(() => PathProvider.Prog.GetList());
        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted;)
        {
            app.Do(() => ProgMgr.Instance.AddStar(1));
            while (app.Do(() => Saves.IsHeld(file))) app.Step();
            Console.WriteLine(ProgMgr.Instance.GetRecords().starNum);
        }

        return 0;
    }

    /// <summary>Gives a summary; throws <see cref="InvalidDataException"/> on a loss.</summary>
    public static string Check(int kills)
    {
        using var app = new Playground();
        app.Do(() => BusyUser.LogIn());
        var (characters, midWrite) = (CountCharacters(), 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var reported = StartAndKill(app.DataFolder, TimeSpan.FromMilliseconds(Chance.Between(0, 20)));
            if (Directory.GetFiles(app.DataFolder, "*.tmp", SearchOption.AllDirectories).Length > 0) midWrite++;
            app.Restart();
            var stars = app.Do(() => ProgMgr.Instance.GetRecords().starNum);
            if (stars - reported is not (0 or 1) || CountCharacters() != characters)
                throw new InvalidDataException(
                    $"Kill {kill}: saved {reported} stars, found {stars} and {CountCharacters()} characters.");
            BusyUser.CheckUnharmed(app);
        }

        return $"{kills} kills, {midWrite} of them inside a write: each start found the state just before or after that save";
    }

    private static int CountCharacters() => ProgMgr.Instance.GetRecords().list.Sum(poem => poem.chars.Count);

    /// <summary>Gives the last number of stars that the victim said it had saved.</summary>
    private static int StartAndKill(string dataFolder, TimeSpan afterFirstSave)
    {
        using var victim = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Workbench"))
        {
            ArgumentList = { "crash", VictimOption, dataFolder },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidDataException("The app did not start again.");
        Thread.Sleep(afterFirstSave);
        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break is empty, or a line cut short.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
