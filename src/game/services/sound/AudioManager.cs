namespace Game.Services.Sound;

/// <summary>Plays the music and the effects, on through scene changes. Voices go through <see cref="AudioRoutine"/>.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const float effectVolume = 0.5f, bgmVolume = 0.36f, bgmVolumeOnSpeak = 0.12f;

    private const float FadeStep = 0.016f;

    private readonly List<AudioSource> effectSources = [];
    private readonly Dictionary<SoundType, AudioClip?> dict = [];
    private AudioSource? bgmSource;
    private Routine? fade;

    /// <summary>Starts the default music, unless the user has music off or some is playing.</summary>
    public void PlayBGM()
    {
        if (PrefHandler.GetPref().isBgm && !GetBGM().IsPlaying) GetBGM().PlayFromStart(GetClip("bgm_day"));
    }

    /// <summary>Replaces the music, unless the user has it off.</summary>
    public void PlayBGM(AudioClip? clip)
    {
        if (PrefHandler.GetPref().isBgm) GetBGM().PlayFromStart(clip);
    }

    public void StopBGM() => GetBGM().Stop();

    /// <summary>Starts or stops the music after the preference, or the user whose it is, has changed.</summary>
    public void FollowPreference()
    {
        if (PrefHandler.GetPref().isBgm) PlayBGM();
        else StopBGM();
    }

    /// <summary>Turns the music down while somebody speaks.</summary>
    public void FadeOutBgm() => Fade(-FadeStep, volume => volume > bgmVolumeOnSpeak);

    public void FadeInBgm() => Fade(FadeStep, volume => volume < bgmVolume);

    public void PlayEffect(SoundType type, bool loop = false) => PlayEffect(GetClip(type), loop);

    public void PlayEffect(AudioClip? clip, bool loop = false)
    {
        var source = GetEFFECT();
        source.Loop = loop;
        source.PlayFromStart(clip);
    }

    /// <summary>Stops the first source that holds the clip.</summary>
    public void StopEffect(AudioClip? clip) => StopFirst(held => held == clip);

    public void StopEffect(SoundType type) => StopFirst(held => held.Name == type.ToString());

    public AudioClip? GetClip(SoundType type) =>
        dict.TryGetValue(type, out var clip) ? clip : dict[type] = GetClip(type.ToString());

    /// <summary>The effect or piece of music of that name; null, with a warning, when there is none.</summary>
    public AudioClip? GetClip(string clipName)
    {
        var clip = Sounds.Load("Sounds/SoundEffect/" + clipName) ?? Sounds.Load("Sounds/Music/" + clipName);
        if (clip is null) Log.Warning($"There is no sound \"{clipName}\".");
        return clip;
    }

    public AudioSource GetBGM() =>
        bgmSource ??= Node.Add(new AudioSource { Loop = true, Volume = bgmVolume, Role = VoiceRole.Music });

    /// <summary>A source that is not playing, made when all are.</summary>
    public AudioSource GetEFFECT()
    {
        if (effectSources.Find(static source => !source.IsPlaying) is { } free) return free;
        effectSources.Add(Node.Add(new AudioSource { Volume = effectVolume }));
        return effectSources[^1];
    }

    private void StopFirst(Predicate<AudioClip> matches)
    {
        // A source keeps its clip after the end, and must not be stopped in place of one that still sounds.
        var holders = effectSources.FindAll(source => source.Clip is { } clip && matches(clip));
        if ((holders.Find(static source => source.IsPlaying) ?? holders.FirstOrDefault()) is { } first) first.Clip = null;
    }

    private void Fade(float step, Predicate<float> goesOn)
    {
        if (bgmSource is not { } music) return;
        fade?.Stop();
        fade = StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (goesOn(music.Volume))
            {
                music.Volume += step;
                yield return null;
            }
        }
    }
}
