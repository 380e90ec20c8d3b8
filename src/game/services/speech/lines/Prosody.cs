using Engine.Audio.Signal;

namespace Game.Services.Speech.Lines;

/// <summary>A syllable's place in a line.</summary>
/// <param name="Start">Seconds from the start of the line.</param>
/// <param name="Stress">Its loudness, where 1 is that of an ordinary syllable.</param>
public sealed record Note(string ClipName, double Start, SyllableShape Shape, float Stress);

/// <summary>A line's rhythm and melody. It needs no recordings, so a line's length is known before it is made.</summary>
public sealed record Prosody(IReadOnlyList<Note> Notes, double Seconds)
{
    private const double LeadIn = 0.02, LeadOut = 0.12;

    /// <summary>Syllables with no break between them run into each other by this many seconds.</summary>
    private const double Overlap = 0.015;

    public static Prosody Plan(IReadOnlyList<Syllable> line, SpeakerTraits speaker, Pace pace)
    {
        // Verse keeps close to its own pace whoever reads it.
        double beat = pace == Pace.Poem ? 0.47 / Math.Clamp(speaker.Speed, 0.92, 1.04) : 0.26 / speaker.Speed;
        List<Note> notes = [];
        double time = LeadIn;
        for (int i = 0, inClause = 0; i < line.Count; i++)
        {
            var syllable = line[i];
            bool isLast = i == line.Count - 1;
            bool closes = isLast || syllable.Break >= Break.Comma;
            double seconds = beat * Beats(syllable, closes);
            double[] tone = Contour(syllable.Tone, inClause > 0 ? line[i - 1].Tone : 1, closes);

            // The voice sinks a little through a clause, and lifts to end a question or a cry.
            double lift = 0.6 - 0.2 * Math.Min(inClause, 8)
                + syllable.Break switch { Break.Question => 2.5, Break.Exclamation => 1.2, _ => 0 };
            var shape = new SyllableShape(seconds, Melody(tone, lift, time, seconds, speaker))
            {
                Timbre = speaker.Timbre,
                Reach = closes || pace == Pace.Poem ? 1 : 0.9,
            };
            notes.Add(new Note(SourceClip(syllable), time, shape, syllable.Tone == Syllable.Neutral ? 0.72f : 1));
            time += seconds + (isLast ? LeadOut : Pause(syllable.Break, beat));
            inClause = closes ? 0 : inClause + 1;
        }
        return new Prosody(notes, time);
    }

    /// <summary>Recorded third tones creak and neutral ones are short; the second tone is clean and lies close to both.</summary>
    private static string SourceClip(Syllable syllable) =>
        syllable.Tone is 3 or Syllable.Neutral ? syllable.Letters + 2 : syllable.ClipName;

    private static double Beats(Syllable syllable, bool closes) => syllable switch
    {
        { Tone: Syllable.Neutral } => closes ? 0.85 : 0.65,
        { Tone: 3 } when closes => 1.45,
        _ when closes => 1.3,
        { Break: Break.Caesura } => 1.15,
        _ => 1,
    };

    private static double Pause(Break after, double beat) => after switch
    {
        Break.None => -Overlap,
        Break.Caesura => 0.2 * beat,
        Break.Comma => 0.7 * beat,
        _ => 1.1 * beat,
    };

    /// <summary>A tone on the usual scale from 1 (low) to 5 (high). Only before a break is it said in full.</summary>
    private static double[] Contour(int tone, int previousTone, bool closes) => tone switch
    {
        1 => [4.6, 4.7, 4.7, 4.7],
        2 => [2.7, 2.5, 3.3, 4.6],
        3 => closes ? [2.4, 1.5, 1, 1.6, 3] : [2.4, 1.6, 1.1, 1.1],
        4 => closes ? [5, 4.8, 3.3, 1.8, 1.2] : [5, 4.8, 3.5, 2.3],
        _ => previousTone switch { 1 => [3.2, 2.2], 2 => [3.6, 2.6], 3 => [3, 3.7], _ => [1.9, 1.4] },
    };

    private static double[] Melody(double[] tone, double lift, double start, double seconds, SpeakerTraits speaker)
    {
        const int points = 24;
        const double tremblesPerSecond = 6;
        var levels = new SyllableShape(seconds, tone);
        return
        [
            .. from point in Enumerable.Range(0, points + 1)
               let progress = (double)point / points
               let tremble = speaker.Tremble * Math.Sin(Math.Tau * tremblesPerSecond * (start + progress * seconds))
               let semitones = (levels.PitchAt(progress) - 3) / 4 * speaker.Range + lift + tremble
               select speaker.Pitch * Math.Pow(2, semitones / 12),
        ];
    }
}
