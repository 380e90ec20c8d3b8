using Engine.Cameras;

namespace Engine.Story.Commands;

[CommandEntry("pan", "Camera", "移动镜头", "让镜头看向一个物体")]
public sealed class Pan : TimedCommand
{
    private Node target = null!;

    public override string GetSummary() => target.Name;

    protected internal override void Read(Arguments args)
    {
        target = args.Object();
        base.Read(args);
    }

    protected internal override void OnEnter()
    {
        if (Camera.Main is not { } camera) return;
        // Any object will do as a view, seen at the size the camera has now.
        var view = target.Get<View>() ?? new Node().Add(new View { HalfHeight = camera.HalfHeight });
        if (view.Node != target) view.Node.Position = target.Position;
        Play(camera.PanTo(view, Seconds));
    }
}
