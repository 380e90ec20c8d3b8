namespace Game.Services.Speech.Lines;

/// <summary>What follows a syllable, from the weakest break to the strongest.</summary>
public enum Break
{
    None,
    Caesura,
    Comma,
    Stop,
    Exclamation,
    Question,
}

/// <summary>One character of a line, as it is to be said.</summary>
/// <param name="Letters">Its pinyin without the tone, ü written as v. Empty when its reading is not known.</param>
/// <param name="Tone">1 to 4, or <see cref="Neutral"/>.</param>
public sealed record Syllable(char Character, string Letters, int Tone)
{
    public const int Neutral = 0;

    public Break Break { get; init; }

    /// <summary>The author wrote this reading behind the character, so only the rule of two third tones may change it.</summary>
    public bool IsFixed { get; init; }

    /// <summary>The author listed or marked its reading, which no dictionary then changes.</summary>
    public bool IsHandRead { get; init; }

    /// <summary>The word that it ends, when the word dictionary always reads that word light at its end, as 码头.</summary>
    public string? LightWord { get; init; }

    /// <summary>The name of its clip, such as "ma3".</summary>
    public string ClipName => Tone == Neutral ? Letters : Letters + Tone;

    /// <param name="reading">With a tone mark (lǜ) or a number (lv4); the neutral tone has neither, or 0 or 5.</param>
    public static Syllable Parse(char character, string reading)
    {
        // 嗯 carries its tone mark on a consonant.
        var numbered = PinyinParser.FromPinyinToNum(reading.ToLowerInvariant())
            .Replace("ü", "v").Replace("ń", "n2").Replace("ň", "n3").Replace("ǹ", "n4");
        var letters = string.Concat(numbered.Where(char.IsAsciiLetter));
        var tone = numbered.FirstOrDefault(sign => sign is >= '1' and <= '4', '0') - '0';
        return new Syllable(character, letters == "r" ? "er" : letters, tone);
    }
}
