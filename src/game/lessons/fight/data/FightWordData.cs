namespace RPG.Part.Write;

/// <summary>Characters that a fight may be about, and the phrase that holds them.</summary>
public readonly record struct FightWordData(List<Word> words, PhraseWithPinyin phrase)
{
    /// <summary>A record for each character that the poem has, with its first line and its reading there.</summary>
    public static List<FightWordData> From(PoemDataSet poem, string characters)
    {
        var all = poem.content
            .SelectMany(line => line.GetWords(withSymbol: false, withPinyin: true).Select(word => (word, line)));
        return [.. all.Where(each => characters.Contains(each.word.cn)).DistinctBy(each => each.word.cn)
            .Select(each => new FightWordData([each.word], each.line))];
    }
}
