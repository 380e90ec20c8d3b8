/*
 * Builds the "crash" command, whose process plays one of two parts. Given the hidden victim
 * option, it only saves in the named folder; otherwise it runs the disk cases, the kill test and
 * the timing, in that order. An InvalidDataException from one of them skips the rest, goes to
 * standard error and makes the exit code 1.
 */
using System.CommandLine;

namespace Workbench.Crash;

/// <summary>"crash": shows that neither a failing disk nor a sudden death costs a child any saved work.</summary>
public static class CrashCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill.", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>(KilledSaver.VictimOption) { Hidden = true };
        var command = new Command("crash", "Fail each file operation of a save, then kill a saving process.") { kills, victim };
        command.SetAction(parsed =>
        {
            // Returns before the tests, so a victim process does not run the disk cases or begin
            // kills of its own.
            if (parsed.GetValue(victim) is { } folder) return KilledSaver.SaveUntilKilled(folder);
            try
            {
                foreach (var save in FailingDisk.Cases.Keys)
                    Console.WriteLine($"{save}: survived a failure at each of its {FailingDisk.Check(save)} file operations");
                Console.WriteLine(KilledSaver.Check(parsed.GetValue(kills)));
                Console.WriteLine(BusyUser.TimeSaves());
                return 0;
            }
            catch (InvalidDataException loss)
            {
                Console.Error.WriteLine(loss.Message);
                return 1;
            }
        });
        return command;
    }
}
