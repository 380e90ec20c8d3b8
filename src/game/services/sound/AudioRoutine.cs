namespace Game.Services.Sound;

/// <summary>The one channel for spoken voice: a new voice replaces the one before it.</summary>
public sealed class AudioRoutine : Singleton<AudioRoutine>
{
    private const float FadeSeconds = 0.2f;

    private Routine? currRoutine;
    private AudioSource? source;
    private bool isPause;

    /// <summary>Plays the clip, and ends on the first frame that finds the channel neither playing nor paused.</summary>
    public IEnumerator Play(AudioClip? clip)
    {
        Node.GetOrAdd<AudioSpectrum>();
        var voice = GetSource();
        voice.PlayFromStart(clip);
        isPause = false;
        do yield return null;
        while (voice.IsPlaying || isPause);
        voice.Clip = null;
    }

    /// <summary>Plays the clips in turn, giving each its length in game time whether or not it is paused.</summary>
    public IEnumerator Play(IEnumerable<AudioClip?> clips)
    {
        foreach (var clip in clips.OfType<AudioClip>())
        {
            GetSource().PlayFromStart(clip);
            yield return Wait.Seconds(clip.Length);
        }
    }

    /// <summary>Takes a playing voice back to its start, or lets a held one play on.</summary>
    public IEnumerator Replay()
    {
        if (source?.Clip is null) yield break;
        if (source.IsPlaying) source.Time = 0;
        else source.Play();
        yield return null;
    }

    /// <summary>Stops a playing voice and the routine given to <see cref="SetRoutine"/>. A paused voice stays paused.</summary>
    public void Stop()
    {
        if (source is null) return;
        currRoutine?.Stop();
        currRoutine = null;
        if (source.IsPlaying) source.Stop();
    }

    public void Pause()
    {
        if (!IsPlaying()) return;
        isPause = true;
        GetSource().Pause();
    }

    public void Resume()
    {
        if (source is not { IsPlaying: false }) return;
        source.Play();
        isPause = false;
    }

    public bool IsPlaying() => source is { IsPlaying: true };

    /// <summary>Fades the voice out. All is then silent until <see cref="PrePlay"/> or <see cref="SetVolume"/>.</summary>
    public void FadeStop()
    {
        if (source is { IsPlaying: true } voice)
            Node.Animate(() => voice.Volume, SetVolume, 0, FadeSeconds).Then(voice.Stop);
    }

    public void PrePlay() => SetVolume(1);

    public void SetVolume(float volume) => GetSource().Volume = volume;

    public void SetRoutine(Routine? routine) => currRoutine = routine;

    public AudioSource GetSource() => source ??= Node.Add(new AudioSource { Role = VoiceRole.Speech });
}
