namespace Game.Frame.Animation;

/// <summary>Collapses the node each time it is enabled, then rolls it open to the height it was built with.</summary>
public sealed class RollExtend : Component
{
    public bool isPlayOnLoaded;
    public float delay, duration = 1, startHeight = 100;

    private float? fullHeight;
    private Tween? roll;

    protected override void OnEnable()
    {
        fullHeight ??= Node.Height;
        roll?.Kill();
        Node.Height = startHeight;
        if (isPlayOnLoaded) roll = Node.SizeTo(new(Node.Width, fullHeight.Value), duration).Delayed(delay);
    }
}
