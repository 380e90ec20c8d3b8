namespace Media.Synth;

/// <summary>One note. Times are in seconds and pitches in semitones, with middle C at 60.</summary>
/// <param name="Pitches">The pitch, or several that the note glides through at an even pace.</param>
/// <param name="Marks">The ornaments and accents written after it.</param>
internal sealed record Note(double Start, double Length, double[] Pitches, string Marks)
{
    private const double SlideSeconds = 0.13;

    public double Strength { get; init; } = Marks.Contains('!') ? 1.4 : Marks.Contains('?') ? 0.5 : 1;

    /// <summary>Set when the next stroke on the same string cuts this one short.</summary>
    public bool Damped { get; init; }

    public bool Tremolo => Marks.Contains('*');

    public double FrequencyAt(double time)
    {
        double along = Math.Min(time / Length, 1) * (Pitches.Length - 1);
        int from = (int)along;
        double pitch = double.Lerp(Pitches[from], Pitches[Math.Min(from + 1, Pitches.Length - 1)], Signal.Ease(along - from));
        if (Marks.Contains('/'))
            pitch -= 2 * (1 - Signal.Ease(time / SlideSeconds));
        if (Marks.Contains('~'))
            pitch += 0.28 * Signal.Ease(time / 0.5) * Math.Sin(Math.Tau * 5.3 * time);
        return 440 * Math.Pow(2, (pitch - 69) / 12);
    }
}
