using System.Text.RegularExpressions;

namespace Tests.Architecture;

/// <summary>The folder of the game that each type is declared in, read from the sources.</summary>
internal static partial class GameFolders
{
    /// <summary>In the order of the design: each uses only those before it, and the two pairs use each other.</summary>
    public static readonly string[] InOrder = ["frame", "services", "writing", "lobby", "adventure", "lessons"];

    private static readonly (string, string)[] Pairs = [("frame", "services"), ("adventure", "lessons")];

    public static bool MayUse(string user, string used) =>
        user == used || Array.IndexOf(InOrder, used) < Array.IndexOf(InOrder, user)
        || Pairs.Contains((user, used)) || Pairs.Contains((used, user));

    /// <summary>Full names of the types declared at the top of each file, with the folder that holds the file.</summary>
    public static Dictionary<string, string> OfTypes()
    {
        var game = Path.Combine(RepositoryRoot(), "src", "game");
        var folders = new Dictionary<string, string>();
        foreach (var folder in InOrder)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories))
            {
                var text = File.ReadAllText(file);
                var space = FileNamespace().Match(text) is { Success: true } match ? match.Groups[1].Value + "." : "";
                foreach (Match declaration in TopLevelType().Matches(text))
                {
                    var name = declaration.Groups["name"].Value;
                    var arity = declaration.Groups["parameters"].Value is { Length: > 0 } list ? $"`{list.Count(c => c == ',') + 1}" : "";
                    folders[space + name + arity] = folder;
                }
            }
        }
        return folders;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "game"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    // Unindented, so only types at the top of a file; their nested types are found through reflection.
    [GeneratedRegex(@"^(?:[a-z]+\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[^(]+?)\s+(?<name>[A-Za-z_]\w*)(?:<(?<parameters>[^>]*)>)?", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();
}
