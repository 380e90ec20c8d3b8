/*
 * Render mixes the strokes of all players into one buffer, then adds the room, filters, closes or
 * trims the ends and sets the level. Strokes splits tremolo notes before Add has the instrument
 * play them. Each player's random source is seeded by its position, so reordering players changes
 * the sound.
 */
namespace Media.Synth;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
internal static class Performance
{
    /// <summary>
    /// Add does not check bounds, so ring, chord roll and start delay must fit here; the bell's 2.4
    /// seconds is the longest ring.
    /// </summary>
    private const double LongestRingSeconds = 3;
    private const double TremoloStrokesPerSecond = 13;

    public static float[] Render(Score score)
    {
        double seconds = score.Beats * score.BeatSeconds;
        var mix = new float[Signal.Samples(seconds + LongestRingSeconds + Reverb.TailSeconds)];
        foreach (var (seed, player) in score.Players.Index())
        {
            var random = new Random(seed);
            int rounds = score.Loops ? score.Beats / player.Beats : 1;
            for (int round = 0; round < rounds; round++)
            {
                foreach (var note in player.Notes.SelectMany(Strokes))
                    Add(mix, player, note with { Start = note.Start + round * seconds / rounds }, random);
            }
        }
        // The room comes before CloseLoop so that its tail also wraps round, and the level comes
        // last because folding changes the peaks.
        Reverb.Add(mix, score.Room);
        Mastering.RemoveRumble(mix);
        var sound = score.Loops ? Mastering.CloseLoop(mix, Signal.Samples(seconds)) : Mastering.TrimTail(mix);
        Mastering.SetLevel(sound, score.Level);
        return sound;
    }

    private static void Add(float[] mix, Player player, Note note, Random random)
    {
        // No hand plays two notes exactly alike.
        float gain = (float)(player.Volume * note.Strength * (1 + 0.1 * random.Noise()));
        int start = Signal.Samples(note.Start + 0.004 * random.NextDouble());
        float[] samples = player.Instrument.Play(note, random);
        for (int i = 0; i < samples.Length; i++)
            mix[start + i] += gain * samples[i];
    }

    private static IEnumerable<Note> Strokes(Note note)
    {
        int count = (int)Math.Round(note.Length * TremoloStrokesPerSecond);
        if (!note.Tremolo || count < 2)
            return [note];
        // Clearing the marks does not reset Strength, which "with" copies: an accented 1.4 gives a
        // first stroke of 1.26.
        return Enumerable.Range(0, count).Select(i => note with
        {
            Start = note.Start + i * note.Length / count,
            Length = note.Length / count,
            Marks = "",
            Strength = note.Strength * (i == 0 ? 0.9 : i % 2 == 0 ? 0.55 : 0.42),
            Damped = i < count - 1,
        });
    }
}
