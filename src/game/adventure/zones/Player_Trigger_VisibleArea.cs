namespace RPG.Module.Map;

/// <summary>
/// Brings each walker in front of the things around it, or sends it behind them with a ring to show where it is.
/// </summary>
public sealed class Player_Trigger_VisibleArea : Zone
{
    public bool isVisible;

    protected override void Enter(Node walker) => Shift(walker, 1);

    protected override void Leave(Node walker) => Shift(walker, -1);

    private void Shift(Node walker, int sign)
    {
        walker.Z += sign * (isVisible ? 0.3f : -0.3f);
        if (!isVisible) walker.Get<MapPlayer>()?.ShowRingtagShadow(sign > 0);
    }
}
