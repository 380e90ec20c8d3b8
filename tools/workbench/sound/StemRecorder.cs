using Engine.Audio.Signal;

namespace Workbench.Sound;

/// <summary>What a recording keeps: the music, the spoken voice, or the effects and everything else.</summary>
public enum Stem { Music, Voice, Effects }

/// <summary>
/// Stands in for the speaker while a scenario plays: after each frame it takes that frame's sound from the mixer, as a
/// device would, with only the sources of the given stems heard. It also notes which spoken clip is heard in each frame.
/// Frames come far faster than in real time, so a line that is still being joined on another thread is finished at once:
/// otherwise it would wait silent for many frames, and each recording would be timed differently.
/// </summary>
public sealed class StemRecorder(params Stem[] heard)
{
    public const int Rate = Mixer.SampleRate;
    public const int SamplesPerFrame = Rate / 60;

    private readonly List<float> mono = [];
    private readonly float[] stereo = new float[SamplesPerFrame * Mixer.Channels];

    /// <summary>The spoken clip heard in each frame; null while nobody speaks.</summary>
    public List<string?> Speech { get; } = [];

    public float[] Samples => [.. mono];

    public void PlayFrame(Run run)
    {
        run.Step();
        AudioSource?[] voices = [AudioRoutine.Existing?.GetSource(), SpeechCtrl.Existing?.GetAudioSource()];
        var music = AudioManager.Existing?.GetBGM();
        var sources = World.FindAll<AudioSource>();
        foreach (var source in sources.Where(source => source.IsPlaying)) _ = source.Clip?.Samples;
        var silenced = sources.Where(source => !heard.Contains(StemOf(source))).Select(source => (source, source.Volume)).ToList();
        foreach (var (source, _) in silenced) source.Volume = 0;
        Sounds.Mixer.Read(stereo);
        foreach (var (source, volume) in silenced) source.Volume = volume;
        for (int i = 0; i < stereo.Length; i += 2) mono.Add((stereo[i] + stereo[i + 1]) / 2);
        Speech.Add(voices.FirstOrDefault(voice => voice is { IsPlaying: true, Clip.IsReady: true })?.Clip!.Name);

        Stem StemOf(AudioSource source) =>
            source == music ? Stem.Music : voices.Contains(source) ? Stem.Voice : Stem.Effects;
    }

    public void Save(string file) => File.WriteAllBytes(file, Wav.Encode(new(Samples, 1, Rate)));
}
