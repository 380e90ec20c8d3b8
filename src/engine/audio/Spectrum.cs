/*
 * Keeps left-channel samples in a ring that Hear overwrites oldest first, from which Measure takes
 * the newest two per band, windows them and turns their Fourier transform into one magnitude per
 * band.
 */
using NWaves.Transforms;
using NWaves.Windows;

namespace Engine.Audio;

/// <summary>Remembers the latest output of the left channel and splits it into bands.</summary>
internal sealed class Spectrum
{
    public const int LongestWindow = 2048;

    private readonly float[] latest = new float[LongestWindow];
    private int next;
    private Fft? fft;
    private float[] window = [], real = [], imaginary = [];

    public void Hear(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            latest[next] = stereo[i];
            next = (next + 1) % LongestWindow;
        }
    }

    public void Measure(Span<float> bands)
    {
        int size = bands.Length * 2;
        if (!int.IsPow2(size) || size > LongestWindow)
            throw new ArgumentException($"The number of bands must be a power of two up to {LongestWindow / 2}.", nameof(bands));
        if (fft?.Size != size)
            (fft, window, real, imaginary) = (new Fft(size), Window.Hamming(size), new float[size], new float[size]);

        // The newest stretch begins size slots behind next, wrapping round: with next at 10 and
        // size 1024 it starts at slot 1034.
        for (int i = 0; i < size; i++)
            real[i] = window[i] * latest[(next - size + i + LongestWindow) % LongestWindow];
        // Direct writes its result over its input, so the last call's values must go first.
        Array.Clear(imaginary);
        fft.Direct(real, imaginary);
        for (int band = 0; band < bands.Length; band++)
            bands[band] = float.Hypot(real[band], imaginary[band]) / bands.Length;
    }
}
