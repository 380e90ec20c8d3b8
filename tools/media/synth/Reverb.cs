/*
 * Add sends the dry sound through eight echo lines side by side, sums them in a separate buffer,
 * blurs that in series and mixes it back in place. The buffer never grows, so the caller must
 * leave silence at the end for the tail.
 */
namespace Media.Synth;

/// <summary>A small wooden hall: echoes of unrelated lengths, each duller than the last, then blurred together.</summary>
internal static class Reverb
{
    /// <summary>The time in which the echoes fall by 60 decibels.</summary>
    public const double TailSeconds = 1.5;

    private static readonly int[] Echoes = [809, 877, 937, 1031, 1123, 1229, 1327, 1451];
    private static readonly int[] Blurs = [397, 241, 113];

    public static void Add(float[] samples, double amount)
    {
        var room = new float[samples.Length];
        foreach (int delay in Echoes)
            AddEcho(samples, room, delay);
        foreach (int delay in Blurs)
            Blur(room, delay);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += (float)(room[i] * amount * 0.3);
    }

    private static void AddEcho(float[] source, float[] room, int delay)
    {
        // A longer line repeats less often and so must lose more each time: 809 samples give about
        // 0.86, 1451 about 0.76.
        double feedback = Math.Pow(0.001, Signal.Seconds(delay) / TailSeconds), dulled = 0;
        var line = new double[delay];
        for (int i = 0; i < source.Length; i++)
        {
            dulled += 0.65 * (line[i % delay] - dulled);
            room[i] += (float)dulled;
            line[i % delay] = source[i] + dulled * feedback;
        }
    }

    private static void Blur(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            // Both uses of 0.6 must match, or the blur would colour the sound as well as smear it.
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + 0.6f * delayed;
            samples[i] = delayed - 0.6f * line[i % delay];
        }
    }
}
