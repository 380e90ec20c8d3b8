namespace RPG.Module.Map;

/// <summary>
/// The colour behind a part of the map. The camera clears to it anyway, which spares a layer the size of the screen.
/// </summary>
public sealed class PartBackground : Component
{
    public Color color;

    protected override void OnEnable() => Camera.Main?.Background = color;
}
