namespace RPG.Module.Bag;

/// <summary>The bag's list: the fight's tools on the first tab, the story's keepsakes on the second.</summary>
public sealed class BagListCtrl : Component
{
    public const float CellLength = 166;

    // As many cells as the shelf has room for. A short list is made up with empty places, so that the shelf looks set out.
    private const int ShelfPlaces = 7;

    public CustomBtn_Tab_Group tab_Group = null!;
    public BagSecPanel secPanel = null!;
    public RecyclingList scroller = null!;
    public Template bagCellPrefab = null!, emptyPlace = null!;

    /// <summary>Shown in place of a list with nothing in it.</summary>
    public Node emptyHint = null!;

    private readonly Dictionary<string, ItemDataSet> itemDict = [];
    private List<ItemData> listed = [];

    public void RefreshData() => After(0.1f, Reload);

    public void OnItemClicked(Dictionary<string, string> options)
    {
        if (itemDict.TryGetValue(options["itemId"], out var item)) secPanel.LoadData(item);
    }

    protected override void OnCreate() => scroller.Bind = (cell, index) =>
    {
        if (index < listed.Count) Bind(cell.Need<BagCell>(), listed[index]);
    };

    protected override void OnEnable() => RefreshData();

    protected override void OnStart()
    {
        MsgV2.Add<Dictionary<string, string>>(EventField.RPG, "OnBagTab", _ => RefreshData());
        MsgV2.Add<Dictionary<string, string>>(EventField.RPG, "OnItemClicked", OnItemClicked);
    }

    private void Reload()
    {
        ItemType? wanted = tab_Group.currIndex switch { 0 => ItemType.TOOL_Game, 1 => ItemType.TOOL_Story, _ => null };
        listed = ProgMgr.Instance.GetItems().FindAll(item => item.type == wanted);
        emptyHint.Active = listed.Count == 0;
        var places = listed.Count == 0 ? 0 : Math.Max(0, ShelfPlaces - listed.Count);
        scroller.Reload([.. listed.Select(_ => new ListItem(bagCellPrefab, CellLength)),
            .. Enumerable.Repeat(new ListItem(emptyPlace, CellLength), places)]);
        scroller.Node.Need<ScrollView>().Offset = 0;
    }

    private void Bind(BagCell cell, ItemData record)
    {
        cell.SetItemId(record.info.id);
        cell.SetNum(record.nums);
        StartRoutine(SetItem(record.info.id, cell));
    }

    private IEnumerator SetItem(string itemId, BagCell cell)
    {
        if (!itemDict.TryGetValue(itemId, out var item))
        {
            var load = Catalog.Load<ItemDataSet>(itemId);
            yield return load;
            if (load.Result is null)
            {
                Log.Warning($"The item \"{itemId}\" cannot be shown. {load.Error?.Message}");
                yield break;
            }

            itemDict[itemId] = item = load.Result;
        }

        // The cell may have scrolled away and been given another item meanwhile.
        if (cell.itemId == itemId) cell.LoadData(item);
    }
}
