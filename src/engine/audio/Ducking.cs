namespace Engine.Audio;

/// <summary>
/// How far music is turned down at each moment, from 0 (not at all) to 1 (to the mixer's level for music under speech).
/// It sinks quickly when a voice begins, and waits through the short breath between two lines before it rises slowly,
/// so that the music neither covers a first syllable nor pumps between lines.
/// </summary>
internal sealed class Ducking
{
    private const double SinkSeconds = 0.05;
    private const double HoldSeconds = 0.4;
    private const double RiseSeconds = 0.5;

    private double quietFor = double.PositiveInfinity;

    public float Depth { get; private set; }

    /// <summary>Moves on by a short stretch of sound, in which somebody is or is not speaking.</summary>
    public void Follow(bool speaking, double seconds)
    {
        quietFor = speaking ? 0 : quietFor + seconds;
        bool ducked = quietFor < HoldSeconds;
        double pace = ducked ? SinkSeconds : RiseSeconds;
        Depth += (float)(((ducked ? 1 : 0) - Depth) * (1 - Math.Exp(-seconds / pace)));
    }

    /// <summary>The volume at which a piece of music set to <paramref name="volume"/> is heard now.</summary>
    public float Apply(float volume, float underSpeech) =>
        volume + (Math.Min(volume, underSpeech) - volume) * Depth;
}
