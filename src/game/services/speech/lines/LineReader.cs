using System.Text.RegularExpressions;

namespace Game.Services.Speech.Lines;

/// <summary>Turns the text of a line into the syllables to say. Rich-text tags and Latin letters are passed over.</summary>
public static partial class LineReader
{
    /// <param name="pinyinString">
    /// Readings separated by spaces, one for each Chinese character. A character beyond their end takes the mark written
    /// behind it, as in 还[huan2], or else what <paramref name="lookUp"/> gives.
    /// </param>
    public static List<Syllable> Read(string text, string? pinyinString, Pace pace, Func<char, string> lookUp)
    {
        var readings = new Queue<string>((pinyinString ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        string plain = Tag().Replace(text.Replace("<br>", "\n"), "");
        List<Syllable> line = [];
        foreach (Match token in Token().Matches(plain))
        {
            char first = token.Value[0];
            if (token.Groups["number"].Success)
            {
                char before = plain.ElementAtOrDefault(token.Index - 1);
                line.AddRange(ChineseNumbers.Read(token.Value, before, plain.ElementAtOrDefault(token.Index + token.Length)));
            }
            else if (token.Groups["character"].Success)
            {
                line.Add(readings.TryDequeue(out string? given) ? Syllable.Parse(first, given)
                    : token.Groups["mark"] is { Success: true } mark ? Syllable.Parse(first, mark.Value) with { IsFixed = true }
                    : Syllable.Parse(first, lookUp(first)));
            }
            else if (line.Count > 0 && BreakOf(first) > line[^1].Break)
            {
                line[^1] = line[^1] with { Break = BreakOf(first) };
            }
        }
        if (pace == Pace.Poem)
            AddCaesuras(line);
        ToneChanges.Apply(line);
        return line;
    }

    private static Break BreakOf(char sign) => sign switch
    {
        '·' or '\u3000' => Break.Caesura,
        '，' or ',' or '、' or '：' or ':' or '—' or '～' or '~' or '\n' => Break.Comma,
        '。' or '.' or '；' or ';' or '…' => Break.Stop,
        '！' or '!' => Break.Exclamation,
        '？' or '?' => Break.Question,
        _ => Break.None,
    };

    /// <summary>Five or seven characters and a closing mark are a verse, which breaks before its last three.</summary>
    private static void AddCaesuras(List<Syllable> line)
    {
        for (int i = 0, start = 0; i < line.Count; i++)
        {
            if (line[i].Break == Break.None)
                continue;
            if (i + 1 - start is 5 or 7)
                line[i - 3] = line[i - 3] with { Break = Break.Caesura };
            start = i + 1;
        }
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"(?<number>[0-9]+(\.[0-9]+)?)|(?<character>[〇\u3400-\u9FFF])(\[(?<mark>[^\[\]]+)\])?|\[[^\[\]]*\]|[\s\S]")]
    private static partial Regex Token();
}
