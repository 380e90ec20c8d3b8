namespace Game.Services.Sound;

/// <summary>Measures the app's whole sound output every frame, for each <see cref="AudioSyncer"/> to follow.</summary>
public sealed class AudioSpectrum : Component
{
    private static readonly RunLocal<float> level = new(() => 0);

    private readonly float[] bands = new float[128];

    /// <summary>The lowest band's amplitude, in percent of full scale.</summary>
    public static float spectrumValue => level.Value;

    protected override void OnFrame()
    {
        Sounds.Mixer.GetSpectrum(bands);
        level.Value = bands[0] * 100;
    }
}
