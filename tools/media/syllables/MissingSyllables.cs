using System.Collections.Concurrent;
using Engine.Audio.Signal;

namespace Media.Syllables;

/// <summary>Makes the syllables and tones that have no usable recording out of those that have.</summary>
internal static class MissingSyllables
{
    /// <summary>Each tone as the speaker says it on its own, and the tones to make it from, the most suitable first.</summary>
    private static readonly (string Tone, string Sources, SyllableShape Shape)[] Tones =
    [
        ("1", "243", new(0.62, [350, 360, 360, 360])),
        ("2", "143", new(0.52, [235, 230, 240, 275, 340])),
        ("3", "214", new(0.70, [228, 190, 165, 180, 250])),
        ("4", "123", new(0.52, [385, 370, 280, 210, 190])),
        ("", "2143", new(0.27, [275, 255, 220])),
    ];

    /// <summary>
    /// Syllables with no recording in any tone: the consonant of one neighbour with a share of its voice, then the voice
    /// of another from a given share onward.
    /// </summary>
    private static readonly (string Name, string Head, double HeadShare, string Tail, double TailFrom)[] Splices =
    [
        ("chua", "chuan1", 0, "zhua1", 0),
        ("den", "deng1", 0.1, "gen1", 0.1),
        ("dia", "die1", 0.1, "jia1", 0.1),
        ("ei", "e1", 0.04, "bei1", 0.05),
        ("eng", "e1", 0.1, "geng1", 0.1),
        ("kei", "ken1", 0, "gei1", 0),
        ("m", "mu1", 0.08, "en1", 0.6),
        ("n", "en1", 0.1, "en1", 0.55),
        ("ng", "e1", 0.08, "geng1", 0.55),
        ("nun", "nuan1", 0.2, "dun1", 0.1),
        ("o", "wo1", 0, "wo1", 0.4),
        ("rua", "ruan1", 0.25, "wa1", 0.15),
        ("tei", "te1", 0, "dei1", 0),
        ("yo", "you1", 0.25, "wo1", 0.4),
    ];

    public static void AddTo(ConcurrentDictionary<string, float[]> clips)
    {
        var sources = new Dictionary<string, float[]>(clips);
        foreach (var (name, head, headShare, tail, tailFrom) in Splices)
        {
            var (first, second) = (Analyse(sources[head]), Analyse(sources[tail]));
            const int overlap = Cleaner.SampleRate / 40;
            var opening = first.Samples.AsSpan(0, Into(first, headShare) + overlap);
            sources[name + "1"] = Waveform.Splice(opening, second.Samples.AsSpan(Into(second, tailFrom)), overlap);
        }

        Parallel.ForEach(sources.Keys.Select(name => name[..^1]).Distinct(), syllable =>
        {
            foreach (var (tone, preferred, shape) in Tones.Where(tone => !clips.ContainsKey(syllable + tone.Tone)))
            {
                string source = (tone + preferred).Select(digit => syllable + digit).First(sources.ContainsKey);
                clips[syllable + tone] = Analyse(sources[source]).Say(shape);
            }
        });
    }

    private static RecordedSyllable Analyse(float[] samples)
    {
        float[] levelled = [.. samples];
        Waveform.Level(levelled, 0.1f);
        return new RecordedSyllable(levelled, Cleaner.SampleRate);
    }

    private static int Into(RecordedSyllable syllable, double share) =>
        (int)double.Lerp(syllable.VoiceStart, syllable.Samples.Length, share);
}
