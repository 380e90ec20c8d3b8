namespace Game.Services.Speech.Lines;

/// <summary>The tones that Mandarin changes in running speech. No change reaches across a break.</summary>
internal static class ToneChanges
{
    /// <summary>After these, 一 is a number or ends a word, and keeps its first tone.</summary>
    private const string BeforePlainOne = "第初十零唯统期周";

    /// <summary>The same before these, as in counting.</summary>
    private const string AfterPlainOne = "一二三四五六七八九十零月号";

    /// <summary>Doubled, these are light the second time: 妈妈, 谢谢.</summary>
    private const string Doubled = "爸妈爷奶哥姐弟妹叔婆娃星谢";

    public static void Apply(List<Syllable> line)
    {
        // Each rule looks at the tone its neighbour had to begin with.
        Syllable[] written = [.. line];
        for (int i = 0; i < written.Length; i++)
        {
            if (!written[i].IsFixed || written[i].Tone == 3)
                line[i] = written[i] with { Tone = SpokenTone(written, i) };
        }
    }

    private static int SpokenTone(Syllable[] line, int i)
    {
        var syllable = line[i];
        if (Repeats(line, i))
            return Syllable.Neutral;
        // The pause of verse falls between 不 and what it denies, which still changes it: 能不忆江南 has bú.
        bool joined = syllable.Break == Break.None || syllable is { Break: Break.Caesura, Character: '一' or '不' };
        if (!joined || i + 1 == line.Length)
            return syllable.Tone;

        int nextTone = line[i + 1].Tone;
        return syllable switch
        {
            { Character: '一', Tone: 1 } when !IsPlainOne(line, i) => nextTone is 4 or Syllable.Neutral ? 2 : 4,
            { Character: '不', Tone: 4 } when nextTone == 4 => 2,
            { Tone: 3 } when nextTone == 3 && !Repeats(line, i + 1) => 2,
            _ => syllable.Tone,
        };
    }

    private static char Before(Syllable[] line, int i) => i > 0 && line[i - 1].Break == Break.None ? line[i - 1].Character : ' ';

    private static bool Repeats(Syllable[] line, int i) =>
        !line[i].IsFixed && Doubled.Contains(line[i].Character) && Before(line, i) == line[i].Character && !Repeats(line, i - 1);

    private static bool IsPlainOne(Syllable[] line, int i) =>
        BeforePlainOne.Contains(Before(line, i))
        || AfterPlainOne.Contains(line[i + 1].Character)
        || line.AsSpan(i + 1) is [{ Character: '年' }, { Character: '级' }, ..];
}
