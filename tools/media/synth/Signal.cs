using Engine.Audio.Signal;

namespace Media.Synth;

/// <summary>The sample rate, and the small sums that every instrument needs.</summary>
internal static class Signal
{
    // As the recorded syllables. What rang above 10 kHz at a higher rate was 36 to 77 dB below the whole sound, and the
    // music and effects took a quarter more room in the published folder.
    public const int Rate = 24000;

    /// <summary>Pitch changes slowly, so it is worked out once for this many samples.</summary>
    public const int Block = 16;

    /// <summary>Overtones above this frequency are left out, so that none folds back as a false note.</summary>
    public const double Ceiling = Rate * 0.42;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => (double)samples / Rate;

    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Rises from 0 to 1 without a corner, and stays level outside that range.</summary>
    public static double Ease(double along) => Waveform.Ease((float)Math.Clamp(along, 0, 1));

    /// <summary>Eases both ends to silence, in place.</summary>
    public static float[] Fade(this float[] samples, double inSeconds, double outSeconds)
    {
        Waveform.Fade(samples, Samples(inSeconds), Samples(outSeconds));
        return samples;
    }
}
