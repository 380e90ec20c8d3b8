using Engine.Audio.Signal;

namespace Media.Synth;

/// <summary>The finishing of a mix: clean ends and an even level.</summary>
internal static class Mastering
{
    private const double HighestPeak = 0.85;
    private const double MomentSeconds = 0.1;

    /// <summary>Takes out any offset, and what lies below about 40 Hz.</summary>
    public static void RemoveRumble(float[] samples)
    {
        double rumble = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            rumble += Math.Tau * 40 / Signal.Rate * (samples[i] - rumble);
            samples[i] -= (float)rumble;
        }
    }

    /// <summary>
    /// Lays whatever rings past the end over the beginning, so that the seam is a moment like any other. The loop then
    /// starts at the last zero crossing before the first beat, so that it also begins without a click.
    /// </summary>
    public static float[] CloseLoop(float[] samples, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        int start = length - 1;
        while (start > 0 && loop[start] * loop[start - 1] > 0)
            start--;
        return [.. loop[start..], .. loop[..start]];
    }

    public static float[] TrimTail(float[] samples)
    {
        float faint = samples.Max(Math.Abs) * 0.01f;
        int length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > faint) + Signal.Samples(0.02);
        return samples[..Math.Min(length, samples.Length)].Fade(0.001, Signal.Seconds(length) * 0.15);
    }

    /// <summary>Brings the loudest moment to the given level, or as near as the highest peak allows.</summary>
    public static void SetLevel(float[] samples, double decibels)
    {
        int moment = Signal.Samples(MomentSeconds);
        double loudest = Waveform.Levels([.. samples, .. new float[moment]], moment).Max();
        float gain = (float)Math.Min(Math.Pow(10, decibels / 20) / loudest, HighestPeak / samples.Max(Math.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
