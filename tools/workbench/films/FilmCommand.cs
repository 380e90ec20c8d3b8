/*
 * Builds the command that shoots one film through Studio.Shoot, prints the size of the result and,
 * when a screenshot folder is given, plays the finished file back through Studio.Review.
 */
using System.CommandLine;

namespace Workbench.Films;

public static class FilmCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "The film." };
        // The names come from FilmScript.All, so the parser turns away a name that the First call
        // below could not find.
        name.AcceptOnlyFromAmong([.. FilmScript.All.Select(script => script.Name)]);
        var folder = new Option<string>("--out") { Description = "Where it goes.", DefaultValueFactory = _ => "content/videos" };
        var shots = new Option<string?>("--shots") { Description = "A folder for screenshots of the finished film." };
        var command = new Command("film", "Shoot one of the game's films from its script.") { name, folder, shots };
        command.SetAction(given =>
        {
            var script = FilmScript.All.First(script => script.Name == given.GetValue(name));
            var file = Studio.Shoot(script, given.GetRequiredValue(folder));
            Console.WriteLine($"{file}: {new FileInfo(file).Length / 1024} KB");
            if (given.GetValue(shots) is { } shotFolder) Studio.Review(file, shotFolder);
        });
        return command;
    }
}
