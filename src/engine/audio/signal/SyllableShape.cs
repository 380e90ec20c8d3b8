namespace Engine.Audio.Signal;

/// <summary>How a recorded syllable is to be said.</summary>
/// <param name="Seconds">Its whole length, consonant included.</param>
/// <param name="Pitch">The melody of the voiced part in hertz, as points evenly spaced from its start to its end.</param>
public sealed record SyllableShape(double Seconds, IReadOnlyList<double> Pitch)
{
    /// <summary>Scales the resonances of the mouth and throat: below 1 a larger speaker, above 1 a smaller one.</summary>
    public double Timbre { get; init; } = 1;

    /// <summary>The share of the voiced part that is used. Below 1 leaves out the dying away, to run into the next.</summary>
    public double Reach { get; init; } = 1;

    /// <summary>The pitch at <paramref name="progress"/> (0 to 1), on a smooth curve through the points.</summary>
    public double PitchAt(double progress)
    {
        double position = progress * (Pitch.Count - 1);
        int index = (int)position;
        float Point(int offset) => (float)Pitch[Math.Clamp(index + offset, 0, Pitch.Count - 1)];
        return Waveform.Cubic(Point(-1), Point(0), Point(1), Point(2), (float)(position - index));
    }
}
