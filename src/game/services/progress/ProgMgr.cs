namespace Game.Services.Progress;

/// <summary>The one writer of the current user's progress. Every operation that changes something saves the whole file.</summary>
public sealed partial class ProgMgr : Singleton<ProgMgr>
{
    private (ProgRecords Records, RecordFile<ProgRecords> File)? held;

    /// <summary>Grows with every saved change and user switch, so that an upload can tell whether it was overtaken.</summary>
    public int Revision { get; private set; }

    private static string UserId => UserMgr.Instance.GetUserInfo().userId;

    /// <summary>The live records. A change made to them directly reaches the file with the next save.</summary>
    public ProgRecords GetRecords()
    {
        if (held is { } loaded) return loaded.Records;
        var file = new RecordFile<ProgRecords>(PathProvider.Prog.GetList(), ProgressJson.Default.ProgRecords);
        var stored = file.Load(IsSound);
        var isCopy = stored is null && (stored = ComeBackFromACopy(file.WasDamaged)) is not null;
        held = (stored ?? ProgRecords.For(UserId), file);
        if (stored is null || isCopy) Save();
        // A find in the bag, written once here, has the writer's code for it compiled before play: the first find of a
        // session had eight of its methods compiled in the frame of the find, in the middle of the map.
        RecordJson.WriteBytes(new ItemData(), ProgressJson.Default.ItemData);
        return held.Value.Records;
    }

    /// <param name="changeUpdateStatus">True marks the file as not uploaded.</param>
    public void SaveProgList(bool changeUpdateStatus)
    {
        if (held is not var (records, file)) return;
        if (changeUpdateStatus)
        {
            records.info.isUpdate = false;
            Revision++;
        }

        records.info.RefreshTime();
        file.Save(records);
    }

    /// <summary>Forgets the records, so that the next operation reads those of the user who is current by then.</summary>
    public void UpdateUser()
    {
        held = null;
        Revision++;
    }

    public List<ItemData> GetItems() => GetRecords().bagItems;

    public void AddItem(string itemId, int num, ItemType itemType)
    {
        var item = GetRecords().FindItem(itemId) ?? Append(GetItems(), new(itemId) { type = itemType });
        item.nums += num;
        Save();
    }

    public void AddStar(int num)
    {
        GetRecords().starNum += num;
        Save();
    }

    /// <summary>The caller sees to it that there are enough.</summary>
    public void RemoveStar(int num) => AddStar(-num);

    public void SetAvatar(string avatarId)
    {
        GetRecords().avatarId = avatarId;
        Save();
    }

    public void AddAvatar(string avatarId) => AddOnce(GetRecords().avatars, avatarId);

    public bool IsAvatarOnList(string id) => GetRecords().avatars.Contains(id);

    /// <summary>True the first time for an id.</summary>
    public bool ReadActivity(string id) => AddOnce(GetRecords().activitiesRead, id);

    public bool IsActivityRead(string id) => GetRecords().activitiesRead.Contains(id);

    public void AddAwardRecord(string awardId) => AddOnce(GetRecords().awardGot, awardId);

    public bool IsAwardGot(string id) => GetRecords().awardGot.Contains(id);

    public void FinishGameChar(string _gameChar)
    {
        if (GetRecords().gameChars.Contains(_gameChar)) return;
        GetRecords().gameChars += _gameChar;
        Save();
    }

    protected override void OnStart() => After(0.1f, RecordToday);

    private static T Append<T>(List<T> list, T added)
    {
        list.Add(added);
        return added;
    }

    private void RecordToday()
    {
        var (records, today) = (GetRecords(), DateTimeUtil.GetTodayTimeStamp());
        if (records.days.Contains(today)) return;
        records.days.Add(today);
        records.daysInDate.Add(DateTimeUtil.GetDayString());
        Save();
    }

    private bool AddOnce(List<string> ids, string id)
    {
        if (ids.Contains(id)) return false;
        ids.Add(id);
        Save();
        return true;
    }

    private void Save() => SaveProgList(changeUpdateStatus: true);
}
