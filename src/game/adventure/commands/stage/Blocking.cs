/*
 * Walks, turns and re-parents objects on the stage. WalkTo and FaceTo turn a figure through
 * Figures.Face, which looks at the sign of what it is given: from x 200 to a target at 50 is -150,
 * so left, and 0 leaves the figure as it stands.
 */
using Engine.Story.Commands;

namespace StoryExt;

[CommandEntry("walk", "Stage", "走过去", "让人物走到另一个物体那里")]
public sealed class WalkTo : TimedCommand
{
    private const string Walking = "walk", Standing = "standby";

    private Node walker = null!, target = null!;
    private Rig figure = null!;

    public override string GetSummary() => $"{walker.Name} → {target.Name}";

    /// <summary>
    /// Both animations are needed, one for the way and one for the arrival.
    /// </summary>
    public override IEnumerable<string> Lint() => Figures.Lacks(figure.Data, Walking, Standing);

    protected override void Read(Arguments args)
    {
        figure = args.Figure(out walker);
        // Arguments are taken in the order they are written, so both names must be read before the
        // base class reads on.
        target = args.Object("the target");
        base.Read(args);
    }

    protected override void OnEnter()
    {
        figure.Face(target.Position.X - walker.Position.X);
        figure.Play(Walking, loop: true);
        // The target's place is taken once, so a target that moves meanwhile is not followed.
        // Without the last step the looped walk would go on after the arrival.
        Play(walker.MoveTo(target.Position, Seconds).Eased(Ease.Linear).Then(() => figure.Play(Standing, loop: true)));
    }
}

[CommandEntry("face", "Stage", "转身", "让人物朝左、朝右或朝向一个物体")]
public sealed class FaceTo : Command
{
    private Node subject = null!;
    private Node? target;
    private Rig figure = null!;
    private int direction;

    public override string GetSummary() => $"{subject.Name} 朝向 {target?.Name ?? (direction < 0 ? "左" : "右")}";

    protected override void Read(Arguments args)
    {
        figure = args.Figure(out subject);
        // "left" wins if both words are there. 0 means that neither is, and then an object must be
        // named, which OnEnter turns to by where it is at that moment.
        direction = args.Has("left") ? -1 : args.Has("right") ? 1 : 0;
        if (direction == 0) target = args.Object("the direction");
    }

    protected override void OnEnter() => figure.Face(target is null ? direction : target.Position.X - subject.Position.X);
}

[CommandEntry("attach", "RPG", "父类物体", "设置父类")]
public sealed class SetParentObj : Command
{
    public Node parentObj = null!, selfObj = null!;

    public override string GetSummary() => $"父物体：{parentObj.Name}, 子物体：{selfObj.Name}";

    /// <summary>
    /// The child is written first and its parent second.
    /// </summary>
    protected override void Read(Arguments args) => (selfObj, parentObj) = (args.Object(), args.Object("the parent"));

    protected override void OnEnter() => selfObj.SetParent(parentObj);
}
