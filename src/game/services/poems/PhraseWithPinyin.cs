using System.Text.Json.Serialization;

namespace Game.Services.Poems;

/// <summary>A phrase that lists its readings.</summary>
public class PhraseWithPinyin : Phrase
{
    /// <summary>One reading for each character in order, separated by spaces.</summary>
    public string pinyinString = "";

    public override List<Word> GetWords(bool withSymbol, bool withPinyin) => Split(withSymbol, withPinyin, GetReadings());

    public string[] GetReadings() => pinyinString.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>One line of a poem.</summary>
public sealed class PoemPhrase : PhraseWithPinyin
{
    /// <summary>The line in a second voice.</summary>
    [JsonIgnore] public AudioClip? audio2;

    public AudioClip? GetAudio2() => audio2 ?? JoinSyllables();
}
