namespace Game.Services.Sound;

/// <summary>What the cues of a film's sound track name: a voice line, an effect or a piece of music.</summary>
public static class FilmSounds
{
    public static void Install() => SoundTrack.FindClip = cue =>
        cue.Kind == CueKind.Music && !PrefHandler.GetPref().isBgm ? null : Find(cue);

    public static AudioClip? Find(SoundCue cue) =>
        cue.Kind == CueKind.Line ? VoiceLines.Get(cue.Name) : AudioManager.Instance.GetClip(cue.Name);
}
