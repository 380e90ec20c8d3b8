/*
 * Builds scores line by line, with the list itself as the only state: a line applies to the last
 * score and, if it holds bars, to that score's last player. ReadLine tells sounds from
 * instruments, and NewScore and NewPlayer read their settings. Format and overflow faults from any
 * of these gain the file and line in Read. Checks on whole scores wait until the end, because
 * later lines may still add players or beats.
 */
using System.Text.RegularExpressions;

namespace Media.Synth;

/// <summary>Reads a score file, which holds one sound or several.</summary>
internal static partial class ScoreReader
{
    /// <exception cref="MediaException">Names the file and the line at fault.</exception>
    public static List<Score> Read(string path)
    {
        var scores = new List<Score>();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // Tabs become spaces because the later splits look only for spaces.
                ReadLine(Comment().Replace(line.Replace('\t', ' '), "").Trim(), scores);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new MediaException($"{path}, line {index + 1}: {fault.Message}");
            }
        }
        foreach (var score in scores)
        {
            // This must come before the loop check: a player with notes has at least one beat, so
            // the remainder below never divides by zero.
            if (score.Players.Count == 0 || score.Players.Any(player => player.Notes.Count == 0))
                throw new MediaException($"{path}: {score.Name} needs an instrument, and notes for each instrument.");
            if (score.Loops && score.Players.Any(player => score.Beats % player.Beats != 0))
                throw new MediaException($"{path}: each line of {score.Name} must fit into its {score.Beats} beats evenly.");
        }
        return scores;
    }

    private static void ReadLine(string line, List<Score> scores)
    {
        // Only the first bar sign splits, so "flute volume=0.5 | 1 2 | 3 4" leaves " 1 2 | 3 4"
        // for Read. A line that starts with the sign has no words and continues the last player.
        string[] halves = line.Split('|', 2);
        string[] words = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is ["sound", var name, .. var settings] && SoundName().IsMatch(name))
            scores.Add(NewScore(name, settings));
        else if (words.Length > 0)
            Current(scores).Players.Add(NewPlayer(Current(scores), words[0], words[1..]));
        if (halves is [_, var bars])
            (Current(scores).Players.LastOrDefault() ?? throw new FormatException("Name an instrument first.")).Read(bars);
    }

    private static Score Current(List<Score> scores) =>
        scores.LastOrDefault() ?? throw new FormatException("Begin with a line such as \"sound Music/my_tune\".");

    private static Score NewScore(string name, string[] settings)
    {
        var score = new Score(name);
        foreach (string setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["loop"]: score.Loops = true; break;
                case ["key", var key]: score.Key = Semitones(key); break;
                // A tempo of 120 gives beats of 0.5 seconds. Zero or less fails the guard and is
                // reported as an unknown setting.
                case ["tempo", var tempo] when int.Parse(tempo) > 0: score.BeatSeconds = 60.0 / int.Parse(tempo); break;
                case ["beats", var beats]: score.BeatsPerBar = int.Parse(beats); break;
                case ["room", var room]: score.Room = double.Parse(room); break;
                case ["level", var level]: score.Level = double.Parse(level); break;
                default: throw new FormatException($"\"{setting}\" is not a setting of a sound.");
            }
        }
        return score;
    }

    private static Player NewPlayer(Score score, string name, string[] settings)
    {
        if (!Instruments.ByName.TryGetValue(name, out var instrument))
            throw new FormatException($"\"{name}\" is neither an instrument nor \"sound Folder/name\".");
        var (volume, octave) = (1.0, 0);
        foreach (string setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["volume", var value]: volume = double.Parse(value); break;
                case ["octave", var value]: octave = int.Parse(value); break;
                default: throw new FormatException($"\"{setting}\" is not a setting of an instrument.");
            }
        }
        return new Player(score, instrument, volume, octave);
    }

    /// <summary>
    /// The spaces stand in for the black keys, so a letter's index is its distance from C in
    /// semitones: D4 gives 2 + 12 * 5 = 62.
    /// </summary>
    private static int Semitones(string key) => key is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
        ? "C D EF G A B".IndexOf(letter) + 12 * (octave - '0' + 1)
        : throw new FormatException($"\"{key}\" is not a key such as D4.");

    [GeneratedRegex("#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"^\w+/\w+$")]
    private static partial Regex SoundName();
}
