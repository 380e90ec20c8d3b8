namespace Game.Services.Sound;

public static class AudioSourceExtension
{
    /// <summary>Drops whatever the source plays or has paused, and plays the clip. No clip leaves it silent.</summary>
    public static void PlayFromStart(this AudioSource source, AudioClip? clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
