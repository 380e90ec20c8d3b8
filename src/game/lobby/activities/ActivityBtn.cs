using Game.Lobby;

namespace Activity;

/// <summary>
/// Puts a dot on the lobby's button while an activity has not been opened. It reads the list that the panel shows, so
/// that a downloaded list counts; the packaged one stands in until that has loaded, or when it cannot be.
/// </summary>
public sealed class ActivityBtn : Component
{
    public const string RefreshEvent = "RefreshIsNewPoint";

    public ActivityConfig config = new();
    public Node newPoint = null!;

    private ActivityConfig? shown;

    public void RefreshIsNewPoint() =>
        newPoint.Active = (shown ?? config).ForUser().Any(item => !ProgMgr.Instance.IsActivityRead(item.id));

    protected override void OnStart()
    {
        RefreshIsNewPoint();
        MsgV2.Add(EventField.ACTIVITY, RefreshEvent, RefreshIsNewPoint);
        StartRoutine(LoadConfig());
    }

    private IEnumerator LoadConfig()
    {
        var load = Catalog.Load<ActivityConfig>(LobbyContent.ActivitiesKey);
        yield return load;
        shown = load.Result;
        RefreshIsNewPoint();
    }
}
