namespace Game.Services.Speech;

/// <summary>
/// Pronounces text from one clip per syllable, on a channel apart from <see cref="AudioRoutine"/>.
/// The speaking operations give the length of what they say, in seconds.
/// </summary>
public sealed class SpeechCtrl : Singleton<SpeechCtrl>
{
    /// <summary>The words' syllables back to back, or null when none has a clip. Readings looked up stay in the words.</summary>
    public static AudioClip? GetCombinedClip(List<Word> words)
    {
        foreach (var word in words.Where(word => string.IsNullOrEmpty(word.pinyin))) LookUpReading(word);
        if (AudioClipHelper.Combine(words.Select(word => Syllable(word.pinyin))) is { } joined) return joined;
        Log.Info("未找到任何音频文件 => " + Phrase.GetStrFromWords(words));
        Log.Info("音频合成失败 => " + Phrase.GetStrFromWords(words));
        return null;
    }

    /// <exception cref="ArgumentNullException">There is no clip; so too for a syllable or word without one.</exception>
    public float SpeakWithClip(AudioClip? clip)
    {
        GetAudioSource().PlayFromStart(clip);
        ArgumentNullException.ThrowIfNull(clip);
        return clip.Length;
    }

    public float SpeakWithPinyin(string? py) => SpeakWithClip(Syllable(py));

    public float SpeakWithChar(char c) => SpeakWithPinyin(DictHandle.FindPinyin(c));

    public float SpeakWithWord(Word word) => SpeakWithClip(GetWordClip(word));

    public AudioClip? GetWordClip(Word word)
    {
        if (word.pinyin is null) LookUpReading(word);
        return Syllable(word.pinyin);
    }

    public float SpeakWithWords(List<Word> words) => GetCombinedClip(words) is { } joined ? SpeakWithClip(joined) : 0;

    public float SpeakWithString(string? str) =>
        string.IsNullOrEmpty(str) ? 0 : SpeakWithWords([.. str.Select(c => new Word { cn = c.ToString() })]);

    public float SpeakWithPhrase(Phrase phrase) =>
        phrase.audio is { } own ? SpeakWithClip(own) : SpeakWithWords(phrase.GetWords(withSymbol: false, withPinyin: true));

    public IEnumerator SpeakWithPhraseRoutine(Phrase phrase)
    {
        yield return Wait.Seconds(SpeakWithPhrase(phrase));
    }

    /// <summary>Plays the clips in turn, taking each out of the list when it has ended.</summary>
    public IEnumerator SpeakWordsCoroutineWithClip(List<AudioClip> clips)
    {
        Stop();
        for (var source = GetAudioSource(); clips.Count > 0; clips.RemoveAt(0))
        {
            source.PlayFromStart(clips[0]);
            yield return Wait.Until(() => !source.IsPlaying);
        }
    }

    /// <summary>Speaks a syllable from the file host's voices, fetching it first. Silent when it cannot be had.</summary>
    public IEnumerator SpeakWithPinyinRoutine(string py)
    {
        yield return AddrMgr.Instance.PreDownloadPinyinVoice(py, showError: false);
        if (!PathProvider.PinyinVoice.LocalExist(py))
        {
            // A packaged syllable is never fetched.
            if (Syllable(py) is { } packaged) SpeakWithClip(packaged);
            yield break;
        }

        var file = PathProvider.PinyinVoice.GetLocalPath(py);
        var bytes = Saves.Read(file);
        var load = Background.Start(() => Sounds.LoadFile(file, bytes));
        yield return load;
        if (load.Result is { } clip) SpeakWithClip(clip);
        else AddrMgr.RejectPinyinVoice(py);
    }

    public void Pause() => GetAudioSource().Pause();

    /// <summary>A paused clip carries on; one that has ended starts again.</summary>
    public void Resume()
    {
        if (!GetAudioSource().IsPlaying) GetAudioSource().Play();
    }

    public void Stop() => GetAudioSource().Stop();

    public AudioSource GetAudioSource()
    {
        var source = Node.GetOrAdd<AudioSource>();
        source.Role = VoiceRole.Speech;
        return source;
    }

    private static void LookUpReading(Word word) => word.pinyin = word.cn is [var c, ..] ? DictHandle.FindPinyin(c) : "";

    private static AudioClip? Syllable(string? py) =>
        string.IsNullOrEmpty(py) ? null : Sounds.Load(PathProvider.Audio.GetPinyin(py));
}
