/*
 * Reads the packed word lists and checks that the readings are strictly sorted, that each reading
 * fits the length of its word, and that the verb list holds verbs. Read unpacks one entry of the
 * archive whole, and Syllable decides what counts as a syllable.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Tests.Media;

/// <summary>Checks the word table as the build packed it, which the game searches as it stands.</summary>
public partial class WordTests
{
    private static readonly string Archive = Path.Combine(AppContext.BaseDirectory, "media", "words.zip");

    [Fact]
    public void EveryWordIsInOrderWithASyllableForEachCharacter()
    {
        var lines = Read("readings.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.InRange(lines.Length, 100_000, 130_000);
        var words = lines.Select(line => line.Split('\t')).ToList();
        // A line holds a word, a tab and its readings, parted by bars: 东西 has two characters, and
        // both dong1 xi1 and dong1 xi5 have two syllables.
        Assert.All(words, word => Assert.All(word[1].Split('|'), reading =>
            Assert.Equal(word[0].Length, reading.Split(' ').Count(Syllable().IsMatch))));
        // Comparing with less than also rules out a word listed twice.
        Assert.True(words.Zip(words.Skip(1)).All(pair => string.CompareOrdinal(pair.First[0], pair.Second[0]) < 0));
        Assert.Contains(lines, line => line == "东西\tdong1 xi1|dong1 xi5");

        var verbs = Read("verbs.txt");
        Assert.True(verbs.Contains('问') && verbs.Contains('看') && !verbs.Contains('山'));
    }

    private static string Read(string entry)
    {
        using var zip = ZipFile.OpenRead(Archive);
        using var reader = new StreamReader(zip.GetEntry(entry)!.Open());
        return reader.ReadToEnd();
    }

    [GeneratedRegex("^[a-z]+[1-5]$")]
    private static partial Regex Syllable();
}
