namespace Game.Services.Speech.Lines;

/// <summary>What makes one speaker sound unlike another.</summary>
/// <param name="Pitch">The middle of the voice, in hertz.</param>
/// <param name="Range">From the lowest tone to the highest, in semitones.</param>
/// <param name="Timbre">Below 1 sounds like a larger person, above 1 like a smaller one.</param>
/// <param name="Speed">1 is the usual pace.</param>
/// <param name="Tremble">How far the pitch wavers, in semitones.</param>
public sealed record SpeakerTraits(double Pitch = 270, double Range = 11, double Timbre = 1, double Speed = 1, double Tremble = 0)
{
    public bool IsPlausible =>
        this is { Pitch: >= 80 and <= 500, Range: >= 0 and <= 18, Timbre: >= 0.6 and <= 1.5 }
            and { Speed: >= 0.5 and <= 2, Tremble: >= 0 and <= 3 };
}
