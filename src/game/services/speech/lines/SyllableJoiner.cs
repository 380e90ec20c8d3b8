using Engine.Audio.Signal;

namespace Game.Services.Speech.Lines;

/// <summary>Says each recorded syllable as the prosody asks, and lays them out as one mono sound.</summary>
public static class SyllableJoiner
{
    /// <summary>The rate of the packaged syllables.</summary>
    public const int SampleRate = 24000;

    private const float Loudness = 0.17f;

    /// <param name="load">The samples of a clip by its name. A syllable for which it gives none is left silent.</param>
    public static float[] Join(Prosody prosody, Func<string, float[]?> load)
    {
        var line = new float[(int)(prosody.Seconds * SampleRate)];
        foreach (var note in prosody.Notes)
        {
            if (load(note.ClipName) is not { } recording)
                continue;
            float[] said = new RecordedSyllable(recording, SampleRate).Say(note.Shape);
            Waveform.Level(said, Loudness * note.Stress);
            var place = line.AsSpan((int)(note.Start * SampleRate), said.Length);
            for (int i = 0; i < said.Length; i++)
                place[i] += said[i];
        }
        return line;
    }
}
