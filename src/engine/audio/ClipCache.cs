namespace Engine.Audio;

/// <summary>
/// Keeps the most recently used clips, up to a total size. One larger than a quarter of it, such as a piece of music, is
/// not kept: it would push out all the rest, and is quickly made again. A clip that somebody still holds is found again
/// even after it has been pushed out, so one key never stands for two clips at once.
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
        if (SizeOf(clip) * 4 > (long)megabytes << 20) return;
        recent.Add(clip);
        while (recent.Sum(SizeOf) > (long)megabytes << 20) recent.RemoveAt(0);
    }

    private static long SizeOf(AudioClip clip) => (long)clip.Frames * clip.Channels * sizeof(float);
}
