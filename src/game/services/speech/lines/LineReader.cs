using System.Text;
using System.Text.RegularExpressions;

namespace Game.Services.Speech.Lines;

/// <summary>Turns the text of a line into the syllables to say. Rich-text tags and Latin letters are passed over.</summary>
public static partial class LineReader
{
    /// <param name="pinyinString">
    /// Readings separated by spaces, one for each Chinese character. A character beyond their end takes the mark written
    /// behind it, as in 还[huan2]; or else, in talk, the reading of the word of <paramref name="words"/> that it is part of,
    /// the longest word first from the left; or else what <paramref name="lookUp"/> gives. Verse keeps to its own
    /// readings and the character's, since a dictionary of words knows the language of today.
    /// </param>
    public static List<Syllable> Read(string text, string? pinyinString, Pace pace, Func<char, string> lookUp, WordTable? words = null)
    {
        var readings = new Queue<string>((pinyinString ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        string plain = Tag().Replace(text.Replace("<br>", "\n"), "");
        List<Syllable> line = [];
        var run = new Run(line, pace == Pace.Talk ? words : null);
        foreach (Match token in Token().Matches(plain))
        {
            char first = token.Value[0];
            if (token.Groups["character"].Success)
            {
                bool given = readings.TryDequeue(out string? listed);
                var mark = token.Groups["mark"];
                line.Add(given ? Syllable.Parse(first, listed!) with { IsHandRead = true }
                    : mark.Success ? Syllable.Parse(first, mark.Value) with { IsFixed = true, IsHandRead = true }
                    : Syllable.Parse(first, lookUp(first)));
                run.Add(first, isHandRead: given || mark.Success);
                continue;
            }
            if (first is '{' or '}')
                continue; // A highlight does not part a word.

            run.End();
            if (token.Groups["number"].Success)
            {
                char before = plain.ElementAtOrDefault(token.Index - 1);
                line.AddRange(ChineseNumbers.Read(token.Value, before, plain.ElementAtOrDefault(token.Index + token.Length)));
            }
            else if (line.Count > 0 && BreakOf(first) > line[^1].Break)
            {
                line[^1] = line[^1] with { Break = BreakOf(first) };
            }
        }
        run.End();
        if (pace == Pace.Poem)
            AddCaesuras(line);
        ToneChanges.Apply(line);
        return line;
    }

    /// <summary>Characters that stand together, which take the readings of the words they make when they end.</summary>
    private sealed class Run(List<Syllable> line, WordTable? words)
    {
        private readonly StringBuilder characters = new();
        private readonly List<bool> handRead = [];

        public void Add(char character, bool isHandRead)
        {
            characters.Append(character);
            handRead.Add(isHandRead);
        }

        public void End()
        {
            if (words is not null && characters.Length > 1) Read(characters.ToString(), line.Count - characters.Length, words);
            characters.Clear();
            handRead.Clear();
        }

        /// <param name="first">The place in the line of the run's first syllable.</param>
        private void Read(string text, int first, WordTable words)
        {
            var wordOf = new int[text.Length];
            foreach (var (index, (start, length)) in words.Cut(text).Index())
            {
                wordOf.AsSpan(start, length).Fill(index);
                if (length == 1) continue;
                var word = text.AsSpan(start, length);
                var syllables = words.ReadingsOf(word)[0].Split(' ');
                for (int i = start; i < start + length; i++)
                {
                    if (!handRead[i]) line[first + i] = Syllable.Parse(text[i], syllables[i - start]);
                }
                int last = first + start + length - 1;
                if (words.EndsLight(word)) line[last] = line[last] with { LightWord = word.ToString() };
            }

            // A verb said twice is light the second time (问问) where no word says otherwise, and 一 between is light
            // (问一问) though the dictionary writes it yī; but 一笔一笔 counts strokes.
            for (int i = 1; i < text.Length; i++)
            {
                char verb = text[i];
                if (!words.IsVerb(verb)) continue;
                if (text[i - 1] == verb && wordOf[i - 1] != wordOf[i] && !handRead[i] && words.ReadingsOf([verb, verb]).Count == 0)
                    line[first + i] = new Syllable(verb, line[first + i - 1].Letters, Syllable.Neutral);
                else if (i > 1 && text[i - 2] == verb && text[i - 1] == '一' && !handRead[i - 1] && (i < 3 || text[i - 3] != '一'))
                    line[first + i - 1] = Syllable.Parse('一', "yi5");
            }
        }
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
