using Engine.Audio.Signal;
using NWaves.Filters.BiQuad;

namespace Media.Syllables;

/// <summary>Rids a recording of its offset, its mains hum and the silence around the syllable.</summary>
internal static class Cleaner
{
    /// <summary>The recordings hold nothing above 11 kHz.</summary>
    public const int SampleRate = 24000;

    private const int Block = SampleRate / 100;

    public static float[] Clean(Pcm recording, string syllable)
    {
        // Each recording opens with a click, where the offset sets in.
        float[] sound = HighPass(Resample(recording), 130)[(3 * Block)..];

        // The voice is found by its loudness, and the far fainter consonant before it by its hiss.
        float[] voice = Waveform.Levels(Filter(sound, new LowPassFilter(1200.0 / SampleRate, 0.7)), Block);
        float[] hiss = Waveform.Levels(HighPass(sound, 1500), Block);
        int peak = Enumerable.Range(8, voice.Length - 16).MaxBy(block => voice[(block - 8)..(block + 8)].Min());
        float loudest = voice[(peak - 8)..].Max();
        int onset = Extend(voice, peak, -1, Math.Max(loudest * 0.07f, Noise(voice) * 2.5f));
        int end = Extend(voice, peak, 1, Math.Max(loudest * 0.06f, Noise(voice) * 2));
        var (shortest, longest) = ConsonantBlocks(syllable);
        if (longest > 10)
            onset += BreathBlocks(sound[(onset * Block)..(Math.Min(onset + 32, end) * Block)]);
        int lead = Math.Clamp(onset - Extend(hiss, onset, -1, Noise(hiss) * 2.2f) + 1, shortest, longest);
        int start = Math.Max(0, onset - lead);

        // Nothing masks the hum during a consonant, and it has no low notes to lose. A puff on the microphone reaches higher.
        bool puffs = voice[start..onset].SkipLast(2).Any(level => level > loudest * 0.25f);
        float[] consonant = HighPass(sound, puffs ? 1100 : 450)[(start * Block)..(onset * Block)];
        int overlap = Math.Min(Block, consonant.Length);
        float[] clean = Waveform.Splice(consonant, sound.AsSpan((onset * Block - overlap)..((end + 1) * Block)), overlap);
        Waveform.Fade(clean, Block / 2, Block * 3);
        return clean;
    }

    /// <summary>Breath can be as loud as a voice; this is how long it lasts before the sound has a pitch.</summary>
    private static int BreathBlocks(float[] opening) => new RecordedSyllable(opening, SampleRate).VoiceStart / Block;

    /// <summary>How long the sound before the voice may be, in hundredths of a second.</summary>
    private static (int Shortest, int Longest) ConsonantBlocks(string syllable) => syllable[0] switch
    {
        's' or 'x' or 'c' or 'q' or 'f' or 'h' => (12, 20),
        'p' or 't' or 'k' => (11, 15),
        'z' or 'j' => (4, 11),
        'g' => (2, 4),
        _ => (2, 2),
    };

    /// <summary>The last block in one direction that is above the threshold, stepping over short dips.</summary>
    private static int Extend(float[] levels, int from, int direction, float threshold)
    {
        int last = from;
        for (int i = from; i >= 0 && i < levels.Length && Math.Abs(i - last) <= 3; i += direction)
        {
            if (levels[i] > threshold)
                last = i;
        }
        return last;
    }

    /// <summary>The level of the quietest moments.</summary>
    private static float Noise(float[] levels) => Math.Min(levels.Order().ElementAt(2), levels.Max() * 0.05f);

    private static float[] HighPass(float[] samples, double hertz) =>
        Filter(Filter(samples, new HighPassFilter(hertz / SampleRate, 0.541)), new HighPassFilter(hertz / SampleRate, 1.307));

    private static float[] Filter(float[] samples, BiQuadFilter filter) => Array.ConvertAll(samples, filter.Process);

    /// <summary>Windowed-sinc interpolation, with a kernel for each of the few places at which a new sample can fall.</summary>
    private static float[] Resample(Pcm recording)
    {
        const int taps = 32;
        var kernels = new Dictionary<long, float[]>();
        var resampled = new float[(long)(recording.Samples.Length - taps) * SampleRate / recording.SampleRate];
        for (int i = 0; i < resampled.Length; i++)
        {
            var (index, place) = Math.DivRem((long)i * recording.SampleRate, SampleRate);
            if (!kernels.TryGetValue(place, out float[]? kernel))
                kernels[place] = kernel = Kernel(taps, (float)place / SampleRate);
            resampled[i] = Waveform.Dot(recording.Samples.AsSpan((int)index, taps), kernel);
        }
        return resampled;
    }

    private static float[] Kernel(int taps, float fraction) =>
    [
        .. from tap in Enumerable.Range(1 - taps / 2, taps)
           let x = tap - fraction
           select (x == 0 ? 1 : float.SinPi(x) / (MathF.PI * x)) * Waveform.Ease(1 - Math.Abs(x) * 2 / taps),
    ];
}
