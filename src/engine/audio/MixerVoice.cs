namespace Engine.Audio;

/// <summary>A channel of a <see cref="Mixer"/> that plays one clip at a time.</summary>
public sealed class MixerVoice(Mixer mixer)
{
    internal Playhead Head = new() { Volume = 1, Pitch = 1 };

    /// <summary>Giving it a different clip stops it.</summary>
    public AudioClip? Clip
    {
        get => Head.Clip;
        set
        {
            if (value == Head.Clip)
                return;
            lock (mixer.Gate)
            {
                Stop();
                Head.Clip = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => Head.Volume;
        set => Head.Volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>The speed of play: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => Head.Pitch;
        set => Head.Pitch = value > 0 ? Math.Min(value, 8) : 0;
    }

    public bool Loop
    {
        get => Head.Loop;
        set => Head.Loop = value;
    }

    /// <summary>Music gives way while speech plays; effects are left as they are.</summary>
    public VoiceRole Role { get; set; }

    /// <summary>The position in the clip, in seconds. It returns to 0 when the voice stops or ends.</summary>
    public float Time
    {
        get => Clip is { } clip ? (float)(Head.Frame / clip.SampleRate) : 0;
        set
        {
            lock (mixer.Gate)
            {
                FadeOut();
                Head.Frame = Clip is { } clip && value > 0 ? Math.Min((double)value * clip.SampleRate, clip.Frames) : 0;
            }
        }
    }

    /// <summary>False while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from <see cref="Time"/>, so a paused voice carries on; one that is playing starts again.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (IsPlaying)
                Stop();
            IsPlaying = Clip is not null;
            if (IsPlaying)
                mixer.Add(this);
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
        {
            FadeOut();
            IsPlaying = false;
            mixer.Remove(this);
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
        {
            Pause();
            Head.Frame = 0;
        }
    }

    private void FadeOut()
    {
        if (IsPlaying && !Head.HasEnded)
            mixer.LetFade(Head);
        Head.Gain = 0;
    }
}
