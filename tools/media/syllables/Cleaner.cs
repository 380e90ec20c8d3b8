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
        float[] sound = HighPass(Resample(recording), 130);

        // The voice is found by its loudness, and the far fainter consonant before it by its hiss.
        float[] voice = Waveform.Levels(Filter(sound, new LowPassFilter(1200.0 / SampleRate, 0.7)), Block);
        float[] hiss = Waveform.Levels(HighPass(sound, 1500), Block);
        float loudest = voice.Max();
        int peak = Array.IndexOf(voice, loudest);
        int onset = Extend(voice, peak, -1, Math.Max(loudest * 0.07f, Noise(voice) * 2.5f));
        int end = Extend(voice, peak, 1, Math.Max(loudest * 0.06f, Noise(voice) * 2));
        var (shortest, longest) = ConsonantBlocks(syllable);
        int lead = Math.Clamp(onset - Extend(hiss, onset, -1, Noise(hiss) * 2.2f) + 1, shortest, longest);
        int start = Math.Max(0, onset - lead);

        // Nothing masks the hum during a consonant, and a consonant has no low notes to lose.
        float[] consonant = HighPass(sound, 450)[(start * Block)..(onset * Block)];
        int overlap = Math.Min(Block, consonant.Length);
        float[] clean = Waveform.Splice(consonant, sound.AsSpan((onset * Block - overlap)..((end + 1) * Block)), overlap);
        Waveform.Fade(clean, Block / 2, Block * 3);
        return clean;
    }

    /// <summary>How long the sound before the voice may be, in hundredths of a second.</summary>
    private static (int Shortest, int Longest) ConsonantBlocks(string syllable) => syllable[0] switch
    {
        's' or 'x' or 'c' or 'q' or 'f' or 'h' => (8, 19),
        'p' or 't' or 'k' => (6, 15),
        'z' or 'j' => (3, 11),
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

    /// <summary>The level of the quietest moments, not counting the dead silence that the encoder put in front.</summary>
    private static float Noise(float[] levels) => Math.Min(levels.Skip(4).Order().ElementAt(2), levels.Max() * 0.05f);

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
