using Engine.Audio.Signal;

namespace Engine.Audio;

/// <summary>One pass through a clip. It is a value, so that a copy can fade out, or be listened to, on its own.</summary>
internal struct Playhead
{
    /// <summary>No change of level is quicker than this, or it would click.</summary>
    private const float FadeSeconds = 0.004f;

    public AudioClip? Clip;
    public double Frame;
    public float Volume;
    public float Pitch;
    public bool Loop;

    /// <summary>The level being heard, which follows the level asked of <see cref="MixInto"/>.</summary>
    public float Gain;

    public readonly bool HasEnded => Clip is null || Frame >= Clip.Frames;

    /// <summary>Whether it makes a sound now: its clip is ready and not yet over.</summary>
    public readonly bool IsSounding => Clip is { IsReady: true } && !HasEnded;

    public void Skip(double seconds) => Move(seconds * Pitch * Clip!.SampleRate);

    /// <summary>
    /// Adds its sound to interleaved stereo, moving its level towards <paramref name="level"/> (its
    /// <see cref="Volume"/>, unless the mixer turns it down). A clip that is not ready yet waits where it is.
    /// </summary>
    public void MixInto(Span<float> output, float level)
    {
        if (Clip is not { IsReady: true } clip)
            return;
        float[] samples = clip.Samples;
        double step = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        const float slew = 1 / (FadeSeconds * Mixer.SampleRate);
        for (int i = 0; i + 1 < output.Length && !HasEnded; i += 2)
        {
            Gain += Math.Clamp(level - Gain, -slew, slew);
            float gain = Loop ? Gain : Gain * Math.Min(1, (float)(clip.Frames - Frame) / (FadeSeconds * clip.SampleRate));
            float left = Sample(clip, samples, 0);
            output[i] += gain * left;
            output[i + 1] += gain * (clip.Channels == 1 ? left : Sample(clip, samples, 1));
            Move(step);
        }
    }

    private void Move(double frames)
    {
        Frame += frames;
        if (Loop && Frame >= Clip!.Frames && Clip.Frames > 0)
            Frame %= Clip.Frames;
    }

    private readonly float Sample(AudioClip clip, float[] samples, int channel)
    {
        int frame = (int)Frame;
        bool loop = Loop;
        return Waveform.Cubic(At(frame - 1), At(frame), At(frame + 1), At(frame + 2), (float)(Frame - frame));

        float At(int index)
        {
            if ((uint)index >= (uint)clip.Frames)
                index = loop ? (index + clip.Frames) % clip.Frames : Math.Clamp(index, 0, clip.Frames - 1);
            return samples[index * clip.Channels + channel];
        }
    }
}
