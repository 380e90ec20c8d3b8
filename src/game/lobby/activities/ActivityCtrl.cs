using Game.Lobby;

namespace Activity;

/// <summary>The activities panel: a tab for each activity, and the page of the one that is chosen.</summary>
public sealed class ActivityCtrl : CustomBtn_Tab_Group
{
    /// <summary>Used when the catalogue's does not load.</summary>
    public ActivityConfig? config;
    public ObjPool itemPool = null!;
    public Node thumbContainer = null!, contentContainer = null!;

    private Routine? contentRoutine;
    private Node? currContent;

    /// <summary>Whether the item's day of publishing began at or after that time.</summary>
    public static bool CheckInTime(int timeStamp, ActivityItem item) =>
        DateTimeUtil.GetTimeStamp(DateTimeUtil.YMDToTime(item.publishTime)) >= timeStamp;

    public override void OnTab(Dictionary<string, string> options)
    {
        var index = int.Parse(options["index"]);
        if (index != currIndex) DisplayContent(index);
    }

    public void DisplayContent(int index)
    {
        SwitchToTab(index);
        AudioManager.Instance.PlayEffect(SoundType.flip);
        var thumb = (ActivityThumb)GetTab(index);
        contentRoutine?.Stop();
        contentRoutine = StartRoutine(LoadContent(thumb.id));
        if (ProgMgr.Instance.ReadActivity(thumb.id)) MsgV2.Broadcast(EventField.ACTIVITY, ActivityBtn.RefreshEvent);
        thumb.SetIsNew(false);
    }

    protected override void OnStart() => StartRoutine(LoadConfig());

    private IEnumerator LoadConfig()
    {
        var load = Catalog.Load<ActivityConfig>(LobbyContent.ActivitiesKey);
        yield return load;
        if (load.Succeeded) Log.Info("成功获取到activity config");
        var inUse = load.Result ?? config ?? new();
        Log.Info("activity 长度: " + inUse.items.Length);
        foreach (var item in inUse.ForUser()) yield return LoadItem(item);
        if (tabs.Count > 0) DisplayContent(tabs.Count - 1);
    }

    private IEnumerator LoadItem(ActivityItem item)
    {
        var thumb = itemPool.GetObj(thumbContainer).Need<ActivityThumb>();
        thumb.SetId(item.id);
        thumb.SetIsNew(!ProgMgr.Instance.IsActivityRead(item.id));
        AddTab(thumb);
        yield return AddrMgr.Instance.LoadObj<Sprite>(item.id + "_thumb", thumb.SetThumb);
    }

    // The page is made here and not by the load, so one that arrives after its tab was left never appears.
    private IEnumerator LoadContent(string id)
    {
        Catalog.Release(currContent);
        var load = Catalog.Load<Template>(id + "_content");
        yield return load;
        if (load.Error is { } error) Log.Warning($"The activity \"{id}\" could not be loaded: {error.Message}");
        currContent = load.Result?.Instantiate(contentContainer);
    }
}
