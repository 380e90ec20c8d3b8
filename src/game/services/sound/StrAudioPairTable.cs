namespace Game.Services.Sound;

/// <summary>Clips under text keys.</summary>
public sealed class StrAudioPairTable
{
    public StrAudioPair[] table = [];

    /// <summary>The clip of the first pair with that key; null, with a warning, when there is none.</summary>
    public AudioClip? FindAudio(string str)
    {
        foreach (var pair in table)
            if (pair.str == str) return pair.clip;
        Log.Warning("未找到对应音频：" + str);
        return null;
    }
}

public readonly record struct StrAudioPair(string str, AudioClip? clip);
