namespace RPG.Module.Bag;

/// <summary>Shows another node for as long as its own node is shown.</summary>
internal sealed class ShownAlong : Component
{
    public Node other = null!;

    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable() => other.Active = false;
}
