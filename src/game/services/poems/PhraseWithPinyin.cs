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
    /// <summary>Finds the line in a second voice, as <see cref="Phrase.voice"/> does the first.</summary>
    [JsonIgnore] public Func<AudioClip?> voice2 = () => null;

    public AudioClip? GetAudio2() => voice2() ?? JoinSyllables();
}
