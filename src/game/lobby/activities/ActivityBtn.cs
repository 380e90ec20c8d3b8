namespace Activity;

/// <summary>Puts a dot on the lobby's button while an activity has not been opened.</summary>
public sealed class ActivityBtn : Component
{
    public const string RefreshEvent = "RefreshIsNewPoint";

    public ActivityConfig config = new();
    public Node newPoint = null!;

    public void RefreshIsNewPoint() => newPoint.Active = config.ForUser().Any(item => !ProgMgr.Instance.IsActivityRead(item.id));

    protected override void OnStart()
    {
        RefreshIsNewPoint();
        MsgV2.Add(EventField.ACTIVITY, RefreshEvent, RefreshIsNewPoint);
    }
}
