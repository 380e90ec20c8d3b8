/*
 * Keeps three things in step by index: the user's ink list, the tabs of tabGroup and the pooled
 * cells. Load takes the list from the palette file or the defaults, shows a cell for each ink, and
 * only then subscribes to the messages, so taps during the pop-in change nothing here. After that
 * a tap on a cell selects its ink or, in Deletion, removes it. An ink becomes current through
 * SetItem, which also saves the file and broadcasts OnChangeDrawColor.
 */
using WritePanel;

namespace Game.Writing.Copybook.Inks;

/// <summary>The palette: the child picks, adds and removes inks, and every change is saved.</summary>
public sealed class BrushColorCtrl : ISubSys
{
    public enum Status { Selection, Deletion }

    public Node content = null!;
    public ObjPool cellPool = null!;
    public Node plusBtn = null!, minusBtn = null!;
    public CustomBtn_Tab_Group tabGroup = null!;
    public int minColorNum = 1, maxColorNum;
    public ColorConfig defaultColorConfig = ColorConfig.Default;

    private RecordFile<ColorConfigTable> file = null!;
    private ColorConfigTable colorConfig = new();
    private ColorItem currItem = new();
    private Status status;
    private InkBlend blend = new();

    private List<ColorItem> Inks => colorConfig.items;

    /// <summary>The selected ink's colour, a step further through its blend at each call.</summary>
    public Color UpdateColor() => currItem.colors is [var only] ? only : blend.Next(currItem.colors);

    // On the root, so that the palette is finished even if it is closed while its inks pop in.
    protected override void OnStart() => ((Component?)GetRoot() ?? this).StartRoutine(Load());

    private IEnumerator Load()
    {
        file = ColorConfigTable.OpenFile();
        // A list that is missing or fails IsSound gives way to the defaults, so later code can
        // count on Inks[0]. The spread makes a new list, so adding or removing inks leaves
        // defaultColorConfig.items as it was.
        if (file.Load(table => table.IsSound()) is { } stored) colorConfig = stored;
        else file.Save(colorConfig = new() { items = [.. defaultColorConfig.items] });
        yield return null;
        yield return InitCreate();
        MsgV2.Add<Dictionary<string, string>>(EventField.EXERCISE, "OnColorTab", OnColorTab);
        MsgV2.Add<ColorItem>(EventField.EXERCISE, "OnAddColorItem", OnAddColorItem);
        MsgV2.Add(EventField.EXERCISE, "OnColorMinus", OnColorMinus);
        MsgV2.Add(EventField.EXERCISE, "OnBrushMask", OnBrushMask);
    }

    private IEnumerator InitCreate()
    {
        // A lastIndex beyond the list, such as 9 with seven inks, gives null here and falls back
        // to the first ink.
        var selected = Inks.ElementAtOrDefault(colorConfig.lastIndex) ?? Inks[0];
        foreach (var ink in Inks)
        {
            CreateCell(ink).Scaled(0).ScaleTo(1, 0.2f);
            if (ink == selected) SetItem(ink);
            yield return Wait.Seconds(0.1f);
        }

        UpdateScrollList();
    }

    private Node CreateCell(ColorItem item)
    {
        var cell = cellPool.GetObj(content).Need<ColorCell>();
        cell.Node.Scaled(1).BringToFront();
        cell.SetColor(item);
        tabGroup.AddTab(cell);
        return cell.Node;
    }

    /// <summary>
    /// The ink's cell must already be in tabGroup, which is switched by the ink's place in the
    /// list. The new blend drops the progress made through the previous ink's colours.
    /// </summary>
    private void SetItem(ColorItem item)
    {
        (currItem, blend) = (item, new());
        tabGroup.SwitchToTab(Inks.IndexOf(item));
        SaveData();
        MsgV2.Broadcast(EventField.EXERCISE, "OnChangeDrawColor", item);
    }

    private void OnColorTab(Dictionary<string, string> options)
    {
        var index = int.Parse(options["index"]);
        var ink = Inks[index];
        if (status == Status.Deletion)
        {
            AnalyticsUtil.Instance.OnColorRemove(ink);
            RemoveCell(index);
        }
        else Choose(ink);
    }

    private void OnAddColorItem(ColorItem newItem)
    {
        Inks.Add(newItem);
        CreateCell(newItem);
        UpdateScrollList();
        Choose(newItem);
    }

    private void Choose(ColorItem ink)
    {
        SetItem(ink);
        AnalyticsUtil.Instance.OnColorSelect(ink);
    }

    private void OnColorMinus()
    {
        plusBtn.Active = minusBtn.Active = false;
        status = Status.Deletion;
    }

    /// <summary>
    /// With a minimum of 3, removing one of four inks ends the deletion, and SetItem inside
    /// CancelDeletion does the saving. If the current ink is removed, currItem keeps it until then,
    /// and SaveData stores index 0 for it.
    /// </summary>
    private void RemoveCell(int index)
    {
        Inks.RemoveAt(index);
        tabGroup.RemoveTabWithIndex(index);
        cellPool.RecycleAt(index);
        if (Inks.Count <= minColorNum) CancelDeletion();
        else SaveData();
    }

    private void CancelDeletion()
    {
        SetItem(Inks.Contains(currItem) ? currItem : Inks[0]);
        status = Status.Selection;
        MsgV2.Broadcast(EventField.EXERCISE, "CancelDeletion");
        UpdateScrollList();
    }

    private void OnBrushMask()
    {
        if (status == Status.Deletion) CancelDeletion();
        else GetRoot()?.StartHide();
    }

    /// <summary>
    /// New cells join at the end, so both tools are moved behind them again, the plus first.
    /// </summary>
    private void UpdateScrollList()
    {
        plusBtn.BringToFront();
        minusBtn.BringToFront();
        (plusBtn.Active, minusBtn.Active) = (Inks.Count < maxColorNum, Inks.Count > minColorNum);
    }

    private void SaveData()
    {
        colorConfig.lastIndex = Math.Max(0, Inks.IndexOf(currItem));
        file.Save(colorConfig);
    }
}
