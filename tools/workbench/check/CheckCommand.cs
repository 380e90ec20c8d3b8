/*
 * Runs the content checks inside a playground, with remarks going to standard output and faults to
 * standard error; the exit code is 0 only without faults.
 */
using System.CommandLine;

namespace Workbench.Check;

public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content, and name the file and field of each fault.");
        command.SetAction(_ =>
        {
            using var app = new Playground();
            // Kept as a list because FindFaults fills the Remarks read afterwards from these same
            // objects.
            var checks = ContentCheck.All.ToList();
            var faults = checks.SelectMany(check => app.Do(check.FindFaults)).ToList();
            foreach (var remark in checks.SelectMany(check => check.Remarks)) Console.WriteLine(remark);
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
