namespace Engine.Animation;

/// <summary>Plays a rig's animations one after another, easing out of the old pose at each change.</summary>
public sealed class RigTrack(RigData data)
{
    private const float FadeSeconds = 0.12f;

    private readonly Queue<RigPlayback> queue = new();
    private readonly RigPose fadeFrom = new(data);
    private float fadeLeft;
    private float alwaysTime;
    private bool hasAdvanced;

    /// <summary>Raised with the animation's name when it ends, and at the end of every round of a loop.</summary>
    public event Action<string>? Completed;

    public RigPose Pose { get; } = new(data);

    /// <summary>An animation that has ended stays current and holds its last pose.</summary>
    public RigPlayback? Current { get; private set; }

    /// <summary>Replaces what is playing and what is queued. An unknown name changes nothing.</summary>
    public RigPlayback Play(string name, bool loop)
    {
        var playback = new RigPlayback(data.Animations.GetValueOrDefault(name), loop);
        if (playback.Animation is not null)
        {
            Clear();
            Begin(playback);
        }
        return playback;
    }

    /// <summary>Plays after everything before it; a loop gives way at the end of its round.</summary>
    public RigPlayback Queue(string name, bool loop)
    {
        if (queue.Count == 0 && Current is null or { IsDone: true, Loop: false })
            return Play(name, loop);
        var playback = new RigPlayback(data.Animations.GetValueOrDefault(name), loop);
        if (playback.Animation is not null)
            queue.Enqueue(playback);
        return playback;
    }

    /// <summary>Goes back to the figure as it was drawn.</summary>
    public void Stop()
    {
        Clear();
        Begin(null);
    }

    /// <summary>Offsets the ever-running animation, so that a crowd does not blink as one.</summary>
    public void Stagger(float seconds) => alwaysTime = seconds;

    public void Advance(float seconds)
    {
        hasAdvanced = true;
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        if (data.Always is { } always)
            alwaysTime = (alwaysTime + seconds) % always.Duration;
        string? ended = AdvanceCurrent(seconds);
        Sample();
        if (ended is not null)
            Completed?.Invoke(ended);
    }

    private string? AdvanceCurrent(float seconds)
    {
        if (Current is not { Animation: { } animation } playing || playing is { IsDone: true, Loop: false })
            return null;
        playing.Time += seconds;
        if (playing.Time < animation.Duration)
            return null;
        playing.IsDone = true;
        playing.Time = playing.Loop ? playing.Time % animation.Duration : animation.Duration;
        if (queue.TryDequeue(out var next))
            Begin(next);
        return animation.Name;
    }

    private void Clear()
    {
        Current?.IsDone = true;
        while (queue.TryDequeue(out var dropped))
            dropped.IsDone = true;
    }

    private void Begin(RigPlayback? playback)
    {
        fadeFrom.BlendTowards(Pose, 1);
        fadeLeft = hasAdvanced ? FadeSeconds : 0;
        Current = playback;
        Sample();
    }

    private void Sample()
    {
        Pose.Reset();
        data.Always?.Apply(Pose, alwaysTime);
        Current?.Animation?.Apply(Pose, Current.Time);
        if (fadeLeft > 0)
            Pose.BlendTowards(fadeFrom, fadeLeft / FadeSeconds);
    }
}
