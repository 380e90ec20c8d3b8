using System.Numerics;

namespace Media.Synth;

/// <summary>Anything plucked or hit: overtones that start together and fade each at its own pace.</summary>
/// <param name="Ring">How long it may sound on after the written end of a note, in seconds.</param>
/// <param name="Overtones">Each one's multiple of the pitch, its strength, and the seconds it takes to fall to a third.</param>
internal sealed record Struck(double Ring, (double Ratio, double Strength, double Decay)[] Overtones) : IInstrument
{
    /// <summary>How sharp it starts, as a share of the pitch: a string or a skin is tighter just after the blow.</summary>
    public double Tension { get; init; }

    /// <summary>The strength of the noise of the nail or the stick.</summary>
    public double Knock { get; init; }

    public float[] Play(Note note, Random random)
    {
        double ring = note.Damped ? 0.1 : Ring;
        var samples = new float[Signal.Samples(note.Length + ring)];
        double[] frequencies = [.. Enumerable.Range(0, samples.Length / Signal.Block + 1)
            .Select(block => Signal.Seconds(block * Signal.Block))
            .Select(time => note.FrequencyAt(time) * (1 + Tension * Math.Exp(-time / 0.03)))];
        double highest = frequencies.Max();
        foreach (var (ratio, strength, decay) in Overtones.Where(overtone => overtone.Ratio * highest < Signal.Ceiling))
            AddOvertone(samples, frequencies, ratio, Complex.FromPolarCoordinates(strength, random.Noise() * 1.5), decay);
        AddKnock(samples, frequencies[0], random);
        return samples.Fade(0.002, ring * 0.8);
    }

    private static void AddOvertone(float[] samples, double[] frequencies, double ratio, Complex swing, double decay)
    {
        double loss = Math.Exp(-1 / (decay * Signal.Rate));
        for (int block = 0; block < frequencies.Length && Math.Abs(swing.Real) + Math.Abs(swing.Imaginary) > 2e-4; block++)
        {
            var turn = Complex.FromPolarCoordinates(loss, Math.Tau * ratio * frequencies[block] / Signal.Rate);
            int end = Math.Min((block + 1) * Signal.Block, samples.Length);
            for (int i = block * Signal.Block; i < end; i++, swing *= turn)
                samples[i] += (float)swing.Imaginary;
        }
    }

    private void AddKnock(float[] samples, double frequency, Random random)
    {
        var filter = new BandPass(2);
        filter.Tune(Math.Min(frequency * 5, 3500));
        for (int i = 0; i < Math.Min(samples.Length, Signal.Samples(0.05)); i++)
            samples[i] += (float)(Knock * Math.Exp(-Signal.Seconds(i) / 0.006) * filter.Next(random.Noise()));
    }
}
