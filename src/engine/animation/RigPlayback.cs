namespace Engine.Animation;

/// <summary>One request to play an animation. A routine can yield it to wait for the end.</summary>
public sealed class RigPlayback : IWaitable
{
    internal static readonly RigPlayback None = new(null, loop: false);

    internal RigPlayback(RigAnimation? animation, bool loop) => (Animation, Loop, IsDone) = (animation, loop, animation is null);

    /// <summary>Null when the rig has no animation of the name asked for.</summary>
    public RigAnimation? Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds into the present round.</summary>
    public float Time { get; internal set; }

    /// <summary>It has reached its end once, or never will: it was replaced or does not exist. Safe to wait on.</summary>
    public bool IsDone { get; internal set; }
}
