namespace Game.Services.Poems;

/// <summary>Conversions of pinyin with tone marks. In both, a marked ü becomes v.</summary>
public static class PinyinParser
{
    private const string Plain = "aeiouv", Marked = "āáǎàēéěèīíǐìōóǒòūúǔùǖǘǚǜ";
    private const int Tones = 4;

    /// <summary>One syllable in numbered form: mǎ gives ma3. One with a number or without a mark stays as it is.</summary>
    public static string FromPinyinToNum(string pinyin)
    {
        if (pinyin.AsSpan().ContainsAnyInRange('1', '4')) return pinyin;
        var mark = Marked.AsSpan().IndexOfAny(pinyin);
        if (mark < 0) return pinyin;
        var numbered = pinyin.Replace(Marked[mark], Plain[mark / Tones]) + (mark % Tones + 1);
        return numbered == "bu1" ? "bu4" : numbered;
    }

    /// <summary>The syllables run together, without their tone marks.</summary>
    public static string FromPinyinsToAlphabet(string pinyin) =>
        string.Concat(StringUtil.RemoveAllSpaces(pinyin)
            .Select(c => Marked.IndexOf(c) is >= 0 and var mark ? Plain[mark / Tones] : c));
}
