namespace Media.Synth;

/// <summary>A pipe or a throat: harmonics that last as long as the breath does.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to fall silent.</param>
/// <param name="Harmonics">The strength of each, from the fundamental up.</param>
internal sealed record Blown(double Attack, double Release, double[] Harmonics) : IInstrument
{
    /// <summary>The strength of the rush of air.</summary>
    public double Breath { get; init; }

    /// <summary>A waver of pitch and strength that grows in every long note; the depth is a share of the pitch.</summary>
    public (double Rate, double Depth) Waver { get; init; }

    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Samples(note.Length + Release / 2)];
        var air = new BandPass(3);
        double phase = 0, frequency = 0, strength = 0, waverPhase = random.Noise() * Math.PI;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                double time = Signal.Seconds(i);
                double waver = Waver.Depth * Signal.Ease(time / 0.6) * Math.Sin(waverPhase + Math.Tau * Waver.Rate * time);
                frequency = note.FrequencyAt(time) * (1 + waver);
                strength = (1 + 8 * waver) * (0.7 + 0.3 * Math.Sin(Math.PI * Math.Sqrt((double)i / samples.Length)));
                air.Tune(frequency * 2);
            }
            phase += Math.Tau * frequency / Signal.Rate;
            double puff = 1 + 2 * (1 - Signal.Ease(Signal.Seconds(i) / 0.1));
            samples[i] = (float)(strength * (Tone(phase, frequency) + Breath * puff * air.Next(random.Noise())));
        }
        return samples.Fade(Attack, Release);
    }

    private double Tone(double phase, double frequency)
    {
        // Each harmonic's sine follows from the two below it.
        var (sine, cosine) = Math.SinCos(phase);
        double below = 0, sum = 0;
        for (int i = 0; i < Harmonics.Length && (i + 1) * frequency < Signal.Ceiling; i++)
        {
            sum += Harmonics[i] * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }
        return sum;
    }
}
