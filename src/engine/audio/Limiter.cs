namespace Engine.Audio;

/// <summary>Turns a mix down while it would clip and slowly back up, so that loud moments do not crackle.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);
    private const float VolumeSlew = 1 / (0.01f * Mixer.SampleRate);

    private float gain = 1;
    private float level = 1;

    public void Apply(Span<float> stereo, float volume)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            level += Math.Clamp(volume - level, -VolumeSlew, VolumeSlew);
            gain += (1 - gain) * Recovery;
            float peak = level * Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain * level;
            stereo[i + 1] *= gain * level;
        }
    }
}
