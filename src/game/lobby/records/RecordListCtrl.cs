namespace Game.Lobby.Records;

/// <summary>The poems that the child has worked on, the latest first.</summary>
public sealed class RecordListCtrl : CopybookRollAnim
{
    private const float CellViewSize = 394;
    private const int PictureSide = 256;

    // The album shows at least this many places, so that a short one is made up with empty slots and never ends in bare paper.
    private const int LeastPlaces = 4;

    public SubSystemRoot listEmptyRoot = null!;
    public RecyclingList scroller = null!;
    public Template recordItem = null!, emptySlot = null!;

    private readonly Dictionary<string, Sprite?> thumbDict = [];
    private readonly Dictionary<string, Texture?> charImgDict = [];
    private List<ProgRecord> records = [];

    public IEnumerator Init()
    {
        var stored = ProgMgr.Instance.GetRecords().list;
        stored.Sort((a, b) => b.info.updateTime.CompareTo(a.info.updateTime));
        // A copy, because a sync may change the user's list while it is on show.
        records = [.. stored];
        if (records.Count == 0) yield return listEmptyRoot.ShowNode();
        else
        {
            scroller.Bind = (cell, index) =>
            {
                if (index < records.Count) Fill(cell.Need<RecordItem>(), records[index]);
            };
            var slots = Enumerable.Repeat(new ListItem(emptySlot, CellViewSize), Math.Max(0, LeastPlaces - records.Count));
            scroller.Reload([.. records.Select(_ => new ListItem(recordItem, CellViewSize)), .. slots]);
        }
        MsgV2.Add<Dictionary<string, string>>(EventField.LOBBY, "OnRecordItem", OnRecordItem);
    }

    private static void OnRecordItem(Dictionary<string, string> options)
    {
        (PoemMgr.Instance.copyId, PoemMgr.Instance.currAddr) = (options["copyId"], options["poemAddr"]);
        Router.Instance.LoadScene("SecondPanel", TransType.GATE, RouterType.FORWARD);
    }

    // Both pictures are always set, so that a recycled cell shows nothing of the poem before.
    private void Fill(RecordItem cell, ProgRecord record)
    {
        cell.Init(record);
        var id = record.info.id;
        if (!thumbDict.ContainsKey(id))
        {
            thumbDict[id] = LobbyCtrl.GetThumb(id);
            charImgDict[id] = null;
            if (RecordItem.CurrentChar(record) is { } written) StartRoutine(ShowPicture(id, written.index));
        }
        cell.ShowPictures(thumbDict[id], charImgDict[id]);
    }

    // Kept for every poem the child scrolls past, so at the size the cell shows it: the sheet it was written on takes
    // nine times the memory. It is read on a worker thread, and shown by whichever cell holds the poem when it comes.
    private IEnumerator ShowPicture(string id, int index)
    {
        var load = ProgMgr.Instance.GetImgAsync(id, index, PictureSide, Node);
        yield return load;
        charImgDict[id] = load.Result;
        foreach (var cell in scroller.Node.GetAllInChildren<RecordItem>())
            if (cell.itemData?.info.id == id) cell.ShowPictures(thumbDict[id], load.Result);
    }
}
