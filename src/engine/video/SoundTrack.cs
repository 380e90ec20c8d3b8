using System.Text.Json;
using Engine.Audio;

namespace Engine.Video;

/// <summary>Plays a film's cues as its time passes them.</summary>
public sealed class SoundTrack
{
    private const float MusicFadeSeconds = 1;

    private static readonly RunLocal<Func<SoundCue, AudioClip?>> findClip = new(() => cue => Sounds.Load(cue.Name));

    private readonly List<(SoundCue Cue, MixerVoice Voice)> sounds = [];
    private readonly HashSet<MixerVoice> begun = [];

    internal SoundTrack(string film)
    {
        try
        {
            foreach (var cue in SoundCue.Read(Resources.Files, film))
                if (FindClip(cue) is { } clip) sounds.Add((cue, new(Sounds.Mixer) { Clip = clip, Role = RoleOf(cue.Kind) }));
        }
        catch (JsonException failure)
        {
            Log.Error($"{film}.json: {failure.Message}");
        }
    }

    /// <summary>How the app turns a cue into a clip; null leaves the cue out. By default its name is a packaged path.</summary>
    public static Func<SoundCue, AudioClip?> FindClip { get => findClip.Value; set => findClip.Value = value; }

    private static VoiceRole RoleOf(CueKind kind) => kind switch
    {
        CueKind.Music => VoiceRole.Music,
        CueKind.Line => VoiceRole.Speech,
        _ => VoiceRole.Effect,
    };

    /// <param name="left">Seconds until the film ends.</param>
    internal void Follow(float time, float left, float speed)
    {
        foreach (var (cue, voice) in sounds)
        {
            voice.Pitch = speed;
            voice.Volume = cue.Volume * (cue.Kind == CueKind.Music ? Math.Min(1, left / MusicFadeSeconds) : 1);
            if (time < cue.At || time >= cue.At + voice.Clip!.Length || !begun.Add(voice)) continue;
            voice.Time = time - cue.At;
            voice.Play();
        }
    }

    /// <summary>Falls silent. The next <see cref="Follow"/> takes up whatever belongs to its time.</summary>
    internal void Stop()
    {
        foreach (var voice in begun) voice.Stop();
        begun.Clear();
    }
}
