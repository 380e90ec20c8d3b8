/*
 * Shows, moves and scales objects of the scene. Names become nodes when the story is read, so a
 * wrong name is a fault at load and not during play. With a time above zero, Move and Scale hand a
 * tween to Play, which may hold the block; otherwise they set the value at once.
 */
namespace Engine.Story.Commands;

[CommandEntry("show hide", "Stage", "开关物体", "显示或隐藏物体")]
public sealed class Switch : Command
{
    private readonly List<Node> objects = [];

    public override string GetSummary() => (Word == "show" ? "显示 " : "隐藏 ") + string.Join("、", objects.Select(node => node.Name));

    protected internal override void Read(Arguments args)
    {
        // Runs at least once, so a line without objects throws.
        do objects.Add(args.Object());
        while (args.HasMore);
    }

    protected internal override void OnEnter() => objects.ForEach(node => node.Active = Word == "show");
}

[CommandEntry("move place", "Stage", "移动物体", "把物体移到另一个物体那里")]
public sealed class Move : TimedCommand
{
    private Node subject = null!, target = null!;
    private Ease ease;

    public override string GetSummary() => $"{subject.Name} → {target.Name}";

    protected internal override void Read(Arguments args)
    {
        (subject, target) = (args.Object(), args.Object("the target"));
        // Seconds stays 0 for "place", which is what makes OnEnter jump instead of gliding.
        if (Word == "place") return;
        ease = Arguments.ToChoice<Ease>(args.Option("ease") ?? nameof(Ease.InOutSine));
        base.Read(args);
    }

    protected internal override void OnEnter()
    {
        // The target's position is taken now, not at load, so a target that has moved is still
        // met.
        if (Seconds > 0) Play(subject.MoveTo(target.Position, Seconds).Eased(ease));
        else subject.Position = target.Position;
    }
}

[CommandEntry("scale", "Stage", "缩放物体", "把物体放大或缩小")]
public sealed class Scale : TimedCommand
{
    private Node subject = null!;
    private float factor;
    /// <summary>
    /// The scale at load. Factors apply to this, so scaling by 2 twice gives 2 times the size, not
    /// 4.
    /// </summary>
    private Vector2 original;

    public override string GetSummary() => $"{subject.Name} × {factor}";

    protected internal override void Read(Arguments args)
    {
        subject = args.Object();
        (original, factor) = (subject.LocalScale, Arguments.ToNumber(args.Next("the factor")));
        base.Read(args);
    }

    protected internal override void OnEnter()
    {
        // A figure that has turned round since stays turned.
        var scale = Vector2.CopySign(original * factor, subject.LocalScale);
        if (Seconds > 0) Play(subject.ScaleTo(scale, Seconds));
        else subject.LocalScale = scale;
    }
}
