namespace Game.Services.Poems.Dictionary;

/// <summary>
/// The readings of Chinese words of two or more characters, packed from a word dictionary when the game is built, and
/// the characters that can be verbs.
/// </summary>
public sealed class WordTable
{
    private static readonly RunLocal<WordTable> packaged = new(() =>
        new(Resources.Files.ReadText("words/readings.txt") ?? "", Resources.Files.ReadText("words/verbs.txt") ?? ""));

    private readonly string table;
    private readonly int[] lineStarts;
    private readonly int longest;
    private readonly HashSet<char> verbs;

    /// <param name="table">
    /// Each line a word, a tab and its readings separated by "|", in the dictionary's order with names last, such as
    /// "码头	ma3 tou5". The lines are in ordinal order, so the table is searched as it stands and costs no more memory than
    /// its text.
    /// </param>
    /// <param name="verbs">The characters that can be verbs, such as 问.</param>
    public WordTable(string table, string verbs = "")
    {
        (this.table, this.verbs) = (table, [.. verbs]);
        List<int> starts = [];
        for (int start = 0; start < table.Length; start = table.IndexOf('\n', start) is >= 0 and var end ? end + 1 : table.Length)
        {
            starts.Add(start);
            longest = Math.Max(longest, Math.Max(table.IndexOf('\t', start) - start, 0));
        }
        lineStarts = [.. starts];
    }

    /// <summary>The game's table; empty, so that talk is read character by character, when it was not packaged.</summary>
    public static WordTable Game => packaged.Value;

    /// <summary>Every reading that the table lists for the word, such as "ma3 tou5"; none for a word it does not list.</summary>
    public IReadOnlyList<string> ReadingsOf(ReadOnlySpan<char> word) =>
        Find(word) is >= 0 and var line ? Readings(line).Split('|') : [];

    /// <summary>Whether every reading of the word ends in the neutral tone, as 码头 does and 东西 does not.</summary>
    public bool EndsLight(ReadOnlySpan<char> word) => ReadingsOf(word) is { Count: > 0 } readings && readings.All(IsLight);

    /// <summary>Whether the character can be a verb: 问问 and 问一问 are then light after the first 问.</summary>
    public bool IsVerb(char character) => verbs.Contains(character);

    /// <summary>The length of the longest listed word at the start of the text; 0 when none starts there.</summary>
    public int LongestAt(ReadOnlySpan<char> text)
    {
        for (int length = Math.Min(longest, text.Length); length >= 2; length--)
        {
            if (Find(text[..length]) >= 0) return length;
        }
        return 0;
    }

    /// <summary>Cuts the characters into words, the longest first from the left. A character that starts no word stands alone.</summary>
    public IEnumerable<(int Start, int Length)> Cut(string characters)
    {
        for (int start = 0; start < characters.Length;)
        {
            int length = Math.Max(LongestAt(characters.AsSpan(start)), 1);
            yield return (start, length);
            start += length;
        }
    }

    private static bool IsLight(string reading) => reading.EndsWith('5');

    private string Readings(int line)
    {
        int tab = table.IndexOf('\t', lineStarts[line]), end = table.IndexOf('\n', tab);
        return table[(tab + 1)..(end < 0 ? table.Length : end)];
    }

    private int Find(ReadOnlySpan<char> word)
    {
        var (low, high) = (0, lineStarts.Length - 1);
        while (low <= high)
        {
            int middle = (low + high) / 2, start = lineStarts[middle];
            int tab = table.IndexOf('\t', start);
            int order = table.AsSpan(start, Math.Max(tab - start, 0)).SequenceCompareTo(word);
            if (order == 0) return middle;
            if (order < 0) low = middle + 1;
            else high = middle - 1;
        }
        return -1;
    }
}
