/*
 * Builds the archive of stroke data from the package's character files. Run holds them in a
 * dictionary keyed by file name, puts the strokes of some characters into another order, adds the
 * characters that MissingCharacters assembles, and writes the result as one zip. The licence
 * travels in the same dictionary at first and is written as a file of its own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Media.Packages;

namespace Media.Strokes;

/// <summary>Stroke outlines and medians: one archive with an entry such as "山.json" for each character.</summary>
internal sealed class StrokeStep : IMediaStep
{
    private const string Licence = "ARPHICPL.TXT";

    private static readonly NpmPackage Package = new("hanzi-writer-data", "2.0.1",
        "nbQwM+MaryGoq7pBMIZLCd3lFq03nXuJuwku1+6UbjL58uU+9OULVcMkoNvNuJSoIV7f1bbPRfD4D/LQa5S7qg==");

    /// <summary>Characters whose strokes the package lists in the wrong order: its indices, in the order to write them.</summary>
    private static readonly Dictionary<string, int[]> Corrections = new()
    {
        ["肠"] = [0, 1, 2, 3, 5, 4, 6],
        ["翰"] = [0, 1, 2, 3, 4, 5, 6, 7, 11, 14, 10, 8, 9, 13, 15, 12],
        ["盖"] = [0, 1, 2, 3, 5, 4, 6, 7, 8, 9, 10],
        ["冉"] = [0, 1, 3, 2, 4],
        ["寝"] = [0, 1, 2, 4, 5, 3, 6, 7, 8, 9, 10, 11, 12],
        ["衙"] = [0, 1, 2, 6, 7, 8, 9, 10, 11, 12, 3, 4, 5],
        ["虐"] = [0, 1, 2, 3, 4, 5, 6, 8, 7],
        ["兜"] = [2, 3, 4, 5, 6, 0, 1, 7, 8, 9, 10],
        ["滚"] = [0, 1, 2, 3, 4, 6, 5, 7, 8, 9, 10, 11, 12],
        ["髓"] = [0, 1, 2, 3, 4, 5, 6, 7, 8, 10, 9, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20],
        ["燮"] = [4, 5, 6, 7, 8, 9, 10, 0, 1, 2, 3, 11, 12, 13, 14, 15, 16],
    };

    public string Name => "strokes";

    public IReadOnlyList<string> Inputs => ["tools/media/strokes"];

    public void Run(StepOutput output)
    {
        var files = Package.Read(path => path == Licence || IsCharacterFile(path));
        output.Write("licences/hanzi-writer-data.txt", files[Licence]);
        // Taken out so that the zip holds character files only.
        files.Remove(Licence);
        // Corrections come before the joining below, which takes first and last strokes by
        // position and so depends on their order. A corrected character that the package lacks
        // stops the step with an exception.
        foreach (var (character, order) in Corrections)
            files[character + ".json"] = Reorder(files[character + ".json"], order);
        MissingCharacters.AddTo(files);
        output.WriteZip("strokes.zip", files);
    }

    /// <summary>
    /// Character files are told from the package's other JSON by a first letter outside ASCII, so
    /// "山.json" passes and "package.json" does not.
    /// </summary>
    private static bool IsCharacterFile(string path) => path.EndsWith(".json") && !char.IsAscii(path[0]);

    /// <summary>
    /// Each order must list every index once: one left out would lose its stroke, and one given
    /// twice would repeat it.
    /// </summary>
    private static byte[] Reorder(byte[] json, int[] order)
    {
        var character = JsonNode.Parse(json)!;
        // Outlines and medians are matched by position, so both lists move together. Nodes are
        // cloned because a JSON node can have only one parent.
        foreach (string list in (string[])["strokes", "medians"])
            character[list] = new JsonArray([.. order.Select(index => character[list]![index]!.DeepClone())]);
        if (character["radStrokes"] is JsonArray radical)
        {
            // These are indices of strokes, so each becomes the new place of its stroke. With the
            // order 2, 3, 4, 5, 6, 0, 1, old indices 0 and 1 become 5 and 6.
            var moved = radical.Select(index => Array.IndexOf(order, (int)index!)).Order();
            character["radStrokes"] = new JsonArray([.. moved.Select(index => (JsonNode)index)]);
        }
        return JsonSerializer.SerializeToUtf8Bytes(character);
    }
}
