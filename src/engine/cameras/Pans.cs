namespace Engine.Cameras;

public static class Pans
{
    /// <summary>Takes the camera to a view, even one that moves meanwhile, in place of any pan under way.</summary>
    public static Tween PanTo(this Camera camera, View view, float seconds,
        Ease sizeEase = Ease.InOutQuad, Ease moveEase = Ease.InOutQuad, Ease turnEase = Ease.InOutQuad)
    {
        var node = camera.Node;
        node.KillTweens();
        return node.Animate(seconds, () => (camera.HalfHeight, node.Position, node.Rotation), (start, t) =>
        {
            var end = CameraBounds.Confine(view.Node.Position, view.HalfHeight);
            camera.HalfHeight = float.Lerp(start.HalfHeight, view.HalfHeight, sizeEase.At(t));
            node.Position = Vector2.Lerp(start.Position, end, moveEase.At(t));
            node.Rotation = float.Lerp(start.Rotation, view.Node.WorldRotation, turnEase.At(t));
        }).Eased(Ease.Linear);
    }
}
