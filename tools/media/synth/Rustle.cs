namespace Media.Synth;

/// <summary>Air, paper and water: a band of noise centred on the note's pitch.</summary>
/// <param name="Sharpness">The higher, the more it whistles.</param>
/// <param name="Crest">The share of the note that passes before it is loudest.</param>
internal sealed record Rustle(double Sharpness, double Crest) : IInstrument
{
    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Samples(note.Length)];
        var band = new BandPass(Sharpness);
        double softened = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
                band.Tune(note.FrequencyAt(Signal.Seconds(i)));
            softened += 0.55 * (band.Next(random.Noise()) - softened);
            double left = Math.Min((1 - (double)i / samples.Length) / (1 - Crest), 1);
            samples[i] = (float)(softened * left * left);
        }
        return samples.Fade(Math.Max(note.Length * Crest, 0.003), 0.005);
    }
}
