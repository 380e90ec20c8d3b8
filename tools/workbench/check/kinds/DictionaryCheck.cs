/*
 * Checks two data files: the stroke names in map/strokes.json, then the characters in
 * map/dict.json. The parameterless Inspect walks both lists and hands each dictionary entry to the
 * other Inspect, which compares the entry's fields with one another, with the stroke names and
 * with the packaged shapes. StrokeCount is public because the poem and radical checks count shapes
 * with it too.
 */
using System.Text.Json.Nodes;

namespace Workbench.Check.Kinds;

/// <summary>Every entry can be shown and said, and counts its strokes as the shapes that the child traces do.</summary>
public sealed class DictionaryCheck : ContentCheck
{
    /// <summary>The number of packaged stroke shapes; null for a character that has none.</summary>
    public static int? StrokeCount(string character) =>
        JsonNode.Parse(Resources.Files.ReadText($"strokes/{character}.json") ?? "{}")?["strokes"]?.AsArray().Count;

    protected override void Inspect()
    {
        var names = In("map/strokes.json");
        foreach (var (index, stroke) in (names.Read<StrokeList>()?.Strokes ?? []).Index())
        {
            names["strokes"][index]["symbol"].NeedGlyphs(stroke.Symbol);
            names["strokes"][index].NeedSpeech(stroke.WordString, stroke.PinyinString);
        }

        var (file, seen) = (In("map/dict.json"), new HashSet<string>());
        foreach (var entry in file.Read<WordList>()?.words ?? [])
        {
            // Length counts UTF-16 units, so a character that needs a surrogate pair has length 2
            // and fails. The && keeps such an entry out of the seen set.
            file[entry.c]["c"].Expect(entry.c.Length == 1 && seen.Add(entry.c), "must be one character, and listed once");
            Inspect(file[entry.c], entry);
        }
    }

    private static void Inspect(Place at, WordContent entry)
    {
        at["c"].NeedGlyphs(entry.c);
        at["p"].NeedGlyphs(entry.p);
        at["e"].NeedGlyphs(string.Concat(entry.e));
        at["py"].NeedGlyphs(string.Concat(entry.py));
        // Only a passed expectation leads to the first reading, which an empty list does not have.
        if (at["py"].Expect(entry.py.Count > 0, "has no reading"))
        {
            foreach (var missing in Voice.MissingSyllables(entry.c, entry.py[0])) at["py"].Fault($"no clip for {missing}");
        }

        foreach (var symbol in entry.s) at["s"].Expect(StrokeNames.NameOf(symbol) != "", $"map/strokes.json has no {symbol}");
        at["sn"].Expect(entry.sn == $"{entry.s.Length}", $"is {entry.sn}, but \"s\" has {entry.s.Length} strokes");
        // Null, for a character without packaged shapes, skips this comparison. With 5 shapes, sn
        // must be exactly the text "5".
        if (StrokeCount(entry.c) is { } shapes)
            at["sn"].Expect(entry.sn == $"{shapes}", $"is {entry.sn}, but {shapes} are traced");
    }

    private sealed record StrokeList(List<Stroke> Strokes);

    private sealed record Stroke(string Symbol, string WordString, string PinyinString);
}
