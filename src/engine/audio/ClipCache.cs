namespace Engine.Audio;

/// <summary>
/// Keeps the most recently used clips, up to a total size, and none that has not been asked for in minutes: hours of
/// play then hold only the sounds of the screens in use. One larger than a quarter of the size, such as a piece of
/// music, is not kept: it would push out all the rest, and is quickly made again. A clip that somebody still holds is
/// found again even after it has been let go, so one key never stands for two clips at once.
/// </summary>
public sealed class ClipCache(int megabytes)
{
    private const int UnusedFrames = 5 * 60 * Time.FramesPerSecond;

    private readonly Dictionary<string, WeakReference<AudioClip>> known = [];
    private readonly List<(AudioClip Clip, int UsedAt)> recent = [];
    private int sweepAt = 64;

    private long Budget => (long)megabytes << 20;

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
        if (known.Count >= sweepAt) SweepKnown();
        return clip;
    }

    private void Keep(AudioClip clip)
    {
        recent.RemoveAll(kept => kept.Clip == clip || Time.Frame - kept.UsedAt > UnusedFrames);
        if (SizeOf(clip) * 4 <= Budget) recent.Add((clip, Time.Frame));
        while (recent.Sum(kept => SizeOf(kept.Clip)) > Budget) recent.RemoveAt(0);
    }

    // Every line spoken has a key of its own, so the keys of clips that nobody holds any more are let go too.
    private void SweepKnown()
    {
        foreach (var (key, reference) in known)
            if (!reference.TryGetTarget(out _)) known.Remove(key);
        sweepAt = Math.Max(64, 2 * known.Count);
    }

    private static long SizeOf(AudioClip clip) => (long)clip.Frames * clip.Channels * sizeof(float);
}
