/*
 * Turns the bars of a score into notes with absolute start times. Read splits a line into bars and
 * beats, ReadBeat shares each beat evenly among its signs, and Begin or Hold adds notes or
 * lengthens the latest. Beats and stillSounding carry over between calls, so a further line
 * continues where the last one stopped. The score's key and tempo are used at once, so they must
 * be set before reading.
 */
using System.Text.RegularExpressions;

namespace Media.Synth;

/// <summary>One instrument's line through a score, read beat by beat from numbered notation.</summary>
internal sealed partial class Player(Score score, IInstrument instrument, double volume, int octave)
{
    private const double ChordRollSeconds = 0.022;
    private const string Pitch = "[1-7][',]*";
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private readonly List<Note> notes = [];
    /// <summary>
    /// How many notes at the end of the list a hold lengthens: three after "[135]", one after a
    /// glide, none after a rest.
    /// </summary>
    private int stillSounding;

    public IInstrument Instrument => instrument;
    public double Volume => volume;
    public IReadOnlyList<Note> Notes => notes;
    public int Beats { get; private set; }

    /// <exception cref="FormatException">A sign is unknown, or a bar has the wrong number of beats.</exception>
    public void Read(string line)
    {
        foreach (string bar in line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] beats = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (score.BeatsPerBar is { } expected && beats.Length != expected)
                throw new FormatException($"The bar \"{bar}\" has {beats.Length} beats, not {expected}.");
            foreach (string beat in beats)
                ReadBeat(beat);
        }
    }

    private void ReadBeat(string beat)
    {
        var signs = Sign().Matches(beat);
        // Matches skips what it can't read, so a shortfall in length reveals an unknown sign. It
        // also rules out a count of zero before the division below.
        if (signs.Sum(sign => sign.Length) != beat.Length)
            throw new FormatException($"\"{beat}\" is not made of notes, rests and holds.");
        double length = score.BeatSeconds / signs.Count;
        for (int i = 0; i < signs.Count; i++)
        {
            if (signs[i].Value == "-")
                Hold(length);
            else
                Begin(signs[i], Beats * score.BeatSeconds + i * length, length);
        }
        Beats++;
    }

    private void Begin(Match sign, double start, double length)
    {
        double[] pitches = [.. sign.Groups["pitch"].Captures.Select(pitch => Semitones(pitch.Value))];
        // "[135]" becomes three voices of one pitch, "1>3" one voice of two pitches, and "0" no
        // voice at all, since a note without pitches would break FrequencyAt.
        double[][] voices = sign.Value[0] is '[' or '0' ? [.. pitches.Select(pitch => new[] { pitch })] : [pitches];
        string marks = sign.Groups["marks"].Value;
        notes.AddRange(voices.Select((voice, i) => new Note(start + i * ChordRollSeconds, length, voice, marks)));
        stillSounding = voices.Length;
    }

    private void Hold(double length)
    {
        for (int i = notes.Count - stillSounding; i < notes.Count; i++)
            notes[i] = notes[i] with { Length = notes[i].Length + length };
    }

    private double Semitones(string pitch) =>
        score.Key + MajorScale[pitch[0] - '1'] + 12 * (octave + pitch.Count('\'') - pitch.Count(','));

    [GeneratedRegex($@"-|0|(\[(?<pitch>{Pitch})+\]|(?<pitch>{Pitch})(>(?<pitch>{Pitch}))*)(?<marks>[~*/!?]*)")]
    private static partial Regex Sign();
}
