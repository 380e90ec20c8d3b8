namespace Game.Frame.Animation;

/// <summary>Wiggles the node now and then while it is enabled. Disabled, the node stays as it stood.</summary>
public sealed class CuteRotate : Component
{
    private Tween? wiggle;

    protected override void OnEnable()
    {
        Node.Rotation = 0;
        wiggle = Node.Sequence().Wait(0.8f).Append(Node.PunchRotation(26, 3)).Looped(10000);
    }

    protected override void OnDisable() => wiggle?.Kill();
}
