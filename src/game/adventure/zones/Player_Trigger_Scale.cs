namespace RPG.Module.Map;

/// <summary>Shrinks each walker while it is inside.</summary>
public sealed class Player_Trigger_Scale : Zone
{
    public float scaleRatio = 0.8f, duration = 0.1f;

    // The size at the first visit, so that coming back before it has grown again does not shrink it twice.
    private readonly Dictionary<Node, Vector2> startScales = [];
    private readonly Dictionary<Node, Tween> changes = [];

    protected override void Enter(Node walker)
    {
        startScales.TryAdd(walker, walker.LocalScale);
        Resize(walker, scaleRatio);
    }

    protected override void Leave(Node walker) => Resize(walker, 1);

    private void Resize(Node walker, float ratio)
    {
        changes.GetValueOrDefault(walker)?.Kill();
        changes[walker] = walker.ScaleTo(startScales[walker] * ratio, duration);
    }
}
