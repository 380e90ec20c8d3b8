using System.Text.Json;
using System.Text.Json.Nodes;

namespace Media.Strokes;

/// <summary>Characters of the poems that the package lacks, put together from the halves of two that it has.</summary>
internal static class MissingCharacters
{
    /// <summary>The left half is the first strokes of one character; the right half is the last strokes of another.</summary>
    private static readonly (string Character, string Left, int LeftStrokes, string Right, int RightStrokes)[] Recipes =
    [
        ("曈", "曛", 4, "瞳", 12),
        ("晞", "晴", 4, "烯", 7),
        ("焜", "煌", 4, "棍", 8),
        ("浥", "混", 3, "悒", 7),
    ];

    public static void AddTo(IDictionary<string, byte[]> files)
    {
        foreach (var (character, left, leftStrokes, right, rightStrokes) in Recipes)
        {
            var joined = new JsonObject();
            foreach (string list in (string[])["strokes", "medians"])
            {
                var strokes = Read(left, list).Take(leftStrokes).Concat(Read(right, list).TakeLast(rightStrokes));
                joined[list] = new JsonArray([.. strokes.Select(stroke => stroke!.DeepClone())]);
            }
            files[character + ".json"] = JsonSerializer.SerializeToUtf8Bytes(joined);
        }

        JsonArray Read(string character, string list) => JsonNode.Parse(files[character + ".json"])![list]!.AsArray();
    }
}
