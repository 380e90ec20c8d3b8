/*
 * Launches the executable with a temporary data folder and reads its standard error line by line
 * until the first frame is logged. The clock starts before the process does, so launching counts
 * too.
 */
using System.Diagnostics;
using Desktop.Startup;

namespace Workbench.Bench;

/// <summary>Starts a published game on an empty data folder, and times it until it logs its first frame.</summary>
internal static class StartTrial
{
    public static void Measure(FileInfo executable, TextWriter output)
    {
        var data = Directory.CreateTempSubdirectory("paperboat-");
        string[] arguments = ["--data", data.FullName, "--size", $"{Screen.LongSide}x{Screen.ShortSide}"];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable.FullName, arguments) { RedirectStandardError = true })!;
        try
        {
            // ReadLine gives null once the stream closes, which leads to the exception below.
            while (game.StandardError.ReadLine() is { } line)
            {
                if (!line.Contains("First frame")) continue;
                output.WriteLine($"first_frame_ms {clock.ElapsedMilliseconds}");
                return;
            }

            throw new StartupException($"{executable.Name} ended before its first frame.");
        }
        finally
        {
            // Runs on success and failure alike. Kill does not wait for the process to end, so the
            // folder is deleted only after WaitForExit.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
