using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Audio.Signal;

/// <summary>Small operations on the samples of one channel.</summary>
public static class Waveform
{
    /// <summary>The wave between its samples. It is silent before the first and after the last.</summary>
    public static float At(float[] samples, double position)
    {
        int index = (int)Math.Floor(position);
        if (index < 1 || index + 2 >= samples.Length)
            return index >= 0 && index < samples.Length ? samples[index] : 0;
        return Cubic(samples[index - 1], samples[index], samples[index + 1], samples[index + 2], (float)(position - index));
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) between b and c, on a smooth curve through four samples.</summary>
    public static float Cubic(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    public static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var left = MemoryMarshal.Cast<float, Vector<float>>(a);
        var right = MemoryMarshal.Cast<float, Vector<float>>(b);
        var sums = Vector<float>.Zero;
        for (int i = 0; i < left.Length; i++)
            sums += left[i] * right[i];
        float sum = Vector.Sum(sums);
        for (int i = left.Length * Vector<float>.Count; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    /// <summary>How alike two stretches of one length are in shape, from -1 to 1.</summary>
    public static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b) =>
        Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b) + 1e-12f);

    public static float Rms(ReadOnlySpan<float> samples) =>
        samples.IsEmpty ? 0 : MathF.Sqrt(Dot(samples, samples) / samples.Length);

    /// <summary>The level of each whole block of <paramref name="block"/> samples.</summary>
    public static float[] Levels(float[] samples, int block) =>
        [.. Enumerable.Range(0, samples.Length / block).Select(i => Rms(samples.AsSpan(i * block, block)))];

    /// <summary>Brings the loud half of the sound to the given level, or as near as it can go without clipping.</summary>
    public static void Level(float[] samples, float rms)
    {
        float[] levels = [.. Levels(samples, 256).OrderDescending()];
        float loudness = Rms(levels.AsSpan(0, (levels.Length + 1) / 2));
        if (loudness <= 0)
            return;
        float gain = Math.Min(rms / loudness, 0.9f / Math.Max(samples.Max(), -samples.Min()));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Eases the first <paramref name="fadeIn"/> samples in and the last <paramref name="fadeOut"/> out.</summary>
    public static void Fade(Span<float> samples, int fadeIn, int fadeOut)
    {
        for (int i = 0; i < Math.Min(fadeIn, samples.Length); i++)
            samples[i] *= Ease((float)i / fadeIn);
        for (int i = 0; i < Math.Min(fadeOut, samples.Length); i++)
            samples[^(i + 1)] *= Ease((float)i / fadeOut);
    }

    /// <summary>
    /// Takes away the amount by which a short sound leans to one side. What is taken away rises and falls over
    /// <paramref name="ramp"/> samples at each end, so the ends stay where they are and nothing clicks.
    /// </summary>
    public static void RemoveOffset(Span<float> samples, int ramp)
    {
        var shape = new float[samples.Length];
        Array.Fill(shape, 1);
        Fade(shape, ramp, ramp);
        double sum = 0, weight = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i];
            weight += shape[i];
        }
        float offset = weight > 0 ? (float)(sum / weight) : 0;
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= offset * shape[i];
    }

    /// <summary>One sound after the other, the first giving way to the second over <paramref name="overlap"/> samples.</summary>
    public static float[] Splice(ReadOnlySpan<float> first, ReadOnlySpan<float> second, int overlap)
    {
        overlap = Math.Min(overlap, Math.Min(first.Length, second.Length));
        float[] joined = [.. first, .. second[overlap..]];
        for (int i = 0, at = first.Length - overlap; i < overlap; i++, at++)
            joined[at] = float.Lerp(joined[at], second[i], Ease((float)i / overlap));
        return joined;
    }

    /// <summary>Half a cosine, rising from 0 to 1.</summary>
    public static float Ease(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
}
