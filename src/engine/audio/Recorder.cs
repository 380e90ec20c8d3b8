namespace Engine.Audio;

/// <summary>
/// Records the microphone into a clip in memory. The microphone is open only meanwhile: it closes when the clip is full,
/// when this component is switched off or destroyed, and for as long as the app is put away.
/// </summary>
public sealed class Recorder : Component
{
    public const int SampleRate = 44100;

    private AudioClip? clip;

    /// <summary>How many samples of the latest clip have been recorded. The rest are silence.</summary>
    public int Position { get; private set; }

    private static IMicrophone Microphone => Run.Current.Device.Microphone;

    /// <summary>A mono clip that fills from now on; null without a microphone, or for no length.</summary>
    public AudioClip? Record(int seconds)
    {
        Stop();
        Position = 0;
        if (seconds <= 0 || !Microphone.Open(SampleRate)) return null;
        return clip = new("Recording", new float[seconds * SampleRate], 1, SampleRate);
    }

    public void Stop()
    {
        if (clip is null) return;
        Listen(clip);
        Microphone.Close();
        clip = null;
    }

    protected internal override void OnFrame()
    {
        if (clip is null) return;
        Listen(clip);
        if (Position == clip.Frames) Stop();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnPause(bool paused)
    {
        if (clip is null) return;
        if (paused) Microphone.Close();
        else Microphone.Open(SampleRate);
    }

    private void Listen(AudioClip into) => Position += Microphone.Read(into.Samples.AsSpan(Position));
}
