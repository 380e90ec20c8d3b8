namespace Game.Services.Poems.Dictionary;

/// <summary>The character dictionary, read once in a run. If it cannot be read, it holds no character.</summary>
public static class DictHandle
{
    private static readonly RunLocal<WordList> wordList =
        new(() => DictionaryJson.ReadPackaged("map/dict.json", DictionaryJson.Default.WordList));

    private static readonly RunLocal<Dictionary<string, WordContent>> preDict =
        new(() => GetWordList().words.DistinctBy(entry => entry.c).ToDictionary(entry => entry.c));

    public static WordList GetWordList() => wordList.Value;

    /// <summary>Reads the dictionary ahead of the first look-up, then waits a frame.</summary>
    public static IEnumerator InitDict()
    {
        _ = preDict.Value;
        yield return null;
    }

    /// <summary>The first entry for the character, or null.</summary>
    public static WordContent? FindDict(char c) => preDict.Value.GetValueOrDefault(c.ToString());

    /// <summary>The character's usual reading, or the empty text.</summary>
    public static string FindPinyin(char c) => FindDict(c)?.py.FirstOrDefault() ?? "";
}
