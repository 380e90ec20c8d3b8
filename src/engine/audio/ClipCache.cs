namespace Engine.Audio;

/// <summary>
/// Keeps the most recently used clips, up to a total size. A clip that somebody still holds is found again even after
/// it has been pushed out, so one key never stands for two clips at once.
/// </summary>
public sealed class ClipCache(int megabytes)
{
    private readonly Dictionary<string, WeakReference<AudioClip>> known = [];
    private readonly List<AudioClip> recent = [];

    public AudioClip? Find(string key)
    {
        if (!known.TryGetValue(key, out var reference) || !reference.TryGetTarget(out var clip)) return null;
        Keep(clip);
        return clip;
    }

    public AudioClip Add(string key, AudioClip clip)
    {
        known[key] = new(clip);
        Keep(clip);
        return clip;
    }

    private void Keep(AudioClip clip)
    {
        recent.Remove(clip);
        recent.Add(clip);
        while (recent.Sum(kept => (long)kept.Frames * kept.Channels * sizeof(float)) > (long)megabytes << 20)
            recent.RemoveAt(0);
    }
}
