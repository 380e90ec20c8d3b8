namespace Game.Services.Poems.Dictionary;

/// <summary>What the symbols of a stroke sequence are called: ㇕ is 横折.</summary>
public static class StrokeNames
{
    private static readonly RunLocal<List<Stroke>> strokes =
        new(() => DictionaryJson.ReadPackaged("map/strokes.json", DictionaryJson.Default.StrokeList).strokes);

    private static readonly RunLocal<StrAudioPairTable> voices = new(() => new() { table = [.. strokes.Value.Select(Spoken)] });

    /// <summary>The spoken name under each symbol.</summary>
    public static StrAudioPairTable Voices => voices.Value;

    /// <summary>The written name, or the empty text for an unknown symbol.</summary>
    public static string NameOf(char symbol) =>
        strokes.Value.Find(stroke => stroke.symbol == symbol.ToString())?.wordString ?? "";

    private static StrAudioPair Spoken(Stroke stroke) =>
        new(stroke.symbol, Voice.Line($"strokes/{stroke.wordString}", stroke.wordString, Speaker.Zhilan, stroke.pinyinString));

    internal sealed class StrokeList
    {
        public List<Stroke> strokes = [];
    }

    internal sealed class Stroke : PhraseWithPinyin
    {
        public string symbol = "";
    }
}
