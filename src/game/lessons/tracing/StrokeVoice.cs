namespace RPG.Part.Write;

internal static class StrokeVoice
{
    /// <summary>Says the name of a character's stroke. One that the dictionary or the table lacks is passed over.</summary>
    public static IEnumerator PlayStroke(this StrAudioPairTable strokeAudios, string str, int index)
    {
        var strokeSeq = DictHandle.FindDict(str[0])?.s ?? "";
        if (index < strokeSeq.Length && strokeAudios.FindAudio($"{strokeSeq[index]}") is { } name)
            yield return AudioRoutine.Instance.Play(name);
    }
}
