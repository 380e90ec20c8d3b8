namespace Engine.Audio;

/// <summary>A voice of the mixer that belongs to a node, and falls silent when the node is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly MixerVoice voice = new(Sounds.Mixer);

    /// <inheritdoc cref="MixerVoice.Clip"/>
    public AudioClip? Clip { get => voice.Clip; set => voice.Clip = value; }

    /// <inheritdoc cref="MixerVoice.Volume"/>
    public float Volume { get => voice.Volume; set => voice.Volume = value; }

    /// <inheritdoc cref="MixerVoice.Pitch"/>
    public float Pitch { get => voice.Pitch; set => voice.Pitch = value; }

    public bool Loop { get => voice.Loop; set => voice.Loop = value; }

    /// <inheritdoc cref="MixerVoice.Role"/>
    public VoiceRole Role { get => voice.Role; set => voice.Role = value; }

    /// <inheritdoc cref="MixerVoice.Time"/>
    public float Time { get => voice.Time; set => voice.Time = value; }

    /// <summary>Whether <see cref="Clip"/> is playing. False while it is paused.</summary>
    public bool IsPlaying => voice.IsPlaying;

    // Unlike IsRunning, this is already true when a neighbour that is enabled first starts the sound.
    private bool CanSound => Enabled && !IsDestroyed && Node.ActiveInWorld;

    /// <summary>Carries on if paused, and otherwise plays from the start. Nothing happens while it is switched off.</summary>
    public void Play()
    {
        if (CanSound) voice.Play();
    }

    public void Pause() => voice.Pause();

    public void Stop() => voice.Stop();

    protected internal override void OnDisable() => Stop();
}
