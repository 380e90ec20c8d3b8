/*
 * Plays, stops and fades animated figures. Each command gets its rig through Figures.Figure, which
 * asks for an object that has one. "play" holds the story until the animation is done unless
 * "nowait" is given, "fade" holds it until the fade is over, and "still" does not hold it.
 */
namespace StoryExt;

[CommandEntry("play", "Skeleton", "PlaySkeletonAnim", "Set the active animation in a skeleton animation.")]
public sealed class PlaySkeletonAnim : Command
{
    /// <summary>In the world or on a canvas: a rig is the same in both.</summary>
    public Rig skeletonAnimation = null!;

    public string animationName = "";
    public float timeScale = 1;
    public bool loop, waitUntilFinished = true;

    public override string GetSummary() => animationName;

    public override Color GetButtonColor() => Rgb(184, 221, 169);

    /// <summary>
    /// Reports a name that the rig does not have, and stays silent when the rig has no data to look
    /// in.
    /// </summary>
    public override IEnumerable<string> Lint() => Figures.Lacks(skeletonAnimation.Data, animationName);

    protected override void Read(Arguments args)
    {
        (skeletonAnimation, animationName) = (args.Figure(out _), args.Next("the animation"));
        (timeScale, loop, waitUntilFinished) = (args.Number("speed", timeScale), args.Has("loop"), !args.Has("nowait"));
        // The wait in OnEnter ends with the animation, which at speed 0 never gets there. With
        // "nowait" nothing waits, so such a speed is let through.
        if (timeScale <= 0 && waitUntilFinished) throw new StoryException("at this speed the animation would never end");
    }

    protected override void OnEnter()
    {
        // The speed is set on the rig and not on the playback, and this command does not set it
        // back afterwards.
        skeletonAnimation.Speed = timeScale;
        var playback = skeletonAnimation.Play(animationName, loop);
        // A hidden figure's time stands still, and the story must not.
        if (waitUntilFinished) ContinueAfter(Wait.Until(() => playback.IsDone || !skeletonAnimation.IsRunning));
    }
}

[CommandEntry("still", "Skeleton", "Stop Skeleton Anim", "Stops the active animation in a skeleton animation.")]
public sealed class StopSkeletonAnim : Command
{
    public Rig skeletonAnimation = null!;

    private Node subject = null!;

    public override string GetSummary() => subject.Name;

    public override Color GetButtonColor() => Rgb(184, 221, 169);

    protected override void Read(Arguments args) => skeletonAnimation = args.Figure(out subject);

    protected override void OnEnter() => skeletonAnimation.Stop();
}

[CommandEntry("fade", "RPG", "淡出Skeleton", "设置Skeleton")]
public sealed class FadeSkeleton : Command
{
    public Rig skeletonAnim = null!;
    public float duration;

    private Node subject = null!;

    public override string GetSummary() => subject.Name;

    /// <summary>
    /// The figure is written first and the seconds after it, and here they are not optional.
    /// </summary>
    protected override void Read(Arguments args) => (skeletonAnim, duration) = (args.Figure(out subject), args.Seconds());

    /// <summary>
    /// Goes evenly to alpha 0. The command does not switch the node off afterwards.
    /// </summary>
    protected override void OnEnter() => ContinueAfter(skeletonAnim.FadeTo(0, duration).Eased(Ease.Linear));
}
