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
            var faults = ContentCheck.All.SelectMany(check => app.Do(check.FindFaults)).ToList();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
