using Engine.Audio;
using Engine.Audio.Signal;
using Game.Services.Speech.Lines;

namespace Game.Services.Speech;

/// <summary>Spoken lines, joined from the recorded syllables. Asking is quick: the sound is made later, by a worker.</summary>
public static class Voice
{
    private const string SyllableFolder = "Sounds/zhilan/";

    private static readonly RunLocal<ClipCache> cache = new(() => new(megabytes: 12));
    private static readonly RunLocal<Dictionary<string, SpeakerTraits>> speakers =
        new(() => VoiceFiles.ReadSpeakers(Resources.Files, Log.Warning));

    /// <param name="name">A recording at content/voices/NAME.wav or .mp3 is played instead, if there is one.</param>
    /// <param name="text">May carry readings, as in 还[huan2], digits and rich-text tags.</param>
    /// <param name="pinyinString">The readings of its characters in order, separated by spaces.</param>
    public static AudioClip Line(string name, string text, Speaker speaker, string? pinyinString = null, Pace pace = Pace.Talk)
    {
        var key = $"{name}|{text}|{speaker}|{pinyinString}|{pace}";
        return cache.Value.Find(key)
            ?? Sounds.Load($"{VoiceFiles.Folder}/{name}")
            ?? cache.Value.Add(key, Join(name, speaker, Plan(text, speaker, pinyinString, pace)));
    }

    /// <summary>
    /// The syllables of a line as they are said: its listed readings, then its marks, then in talk the word dictionary's
    /// and at last the character dictionary's, with the changes of tone of running speech.
    /// </summary>
    public static List<Syllable> Read(string text, string? pinyinString = null, Pace pace = Pace.Talk) =>
        LineReader.Read(text, pinyinString, pace, DictHandle.FindPinyin, WordTable.Game);

    /// <summary>The rhythm and melody of a line in the speaker's voice; the syllables without a reading are passed over.</summary>
    public static Prosody Plan(string text, Speaker speaker, string? pinyinString = null, Pace pace = Pace.Talk)
    {
        var traits = TraitsOf(speaker);
        return Prosody.Plan(Read(text, pinyinString, pace).FindAll(syllable => syllable.Letters != ""), traits, pace);
    }

    /// <summary>What the line would leave unsaid: clip names such as "ma3", and characters that have no reading.</summary>
    public static List<string> MissingSyllables(string text, string? pinyinString = null, Pace pace = Pace.Talk) =>
    [
        .. Read(text, pinyinString, pace)
            .Where(syllable => !Sounds.Exists(SyllableFolder + syllable.ClipName))
            .Select(syllable => syllable.Letters == "" ? syllable.Character.ToString() : syllable.ClipName)
            .Distinct(),
    ];

    public static bool Knows(Speaker speaker) => speakers.Value.ContainsKey(speaker.Name);

    /// <summary>How the speaker sounds; an unknown one has the usual traits.</summary>
    public static SpeakerTraits TraitsOf(Speaker speaker) => speakers.Value.GetValueOrDefault(speaker.Name) ?? new();

    /// <summary>Call it while the app loads, so that the first real line does not pay for the tables and the compiler.</summary>
    public static void WarmUp() => Line("warm_up", "1你好。", Speaker.Zhilan, "nǐ", Pace.Poem);

    private static AudioClip Join(string name, Speaker speaker, Prosody prosody)
    {
        if (!Knows(speaker)) Log.Warning($"The line \"{name}\" has the unknown speaker \"{speaker}\".");
        var files = Resources.Files;
        const int rate = SyllableJoiner.SampleRate;
        return AudioClip.Deferred(name, (int)(prosody.Seconds * rate), 1, rate, () => SyllableJoiner.Join(prosody, Load));

        float[]? Load(string clip)
        {
            if (files.ReadBytes($"{SyllableFolder}{clip}.wav") is { } file) return new Wav(file).Decode().Samples;
            Log.Warning($"The line \"{name}\" needs the syllable \"{clip}\", which has no clip.");
            return null;
        }
    }
}
