/*
 * Numbers its tabs and writes each number into the tab's "index" option, which comes back in the
 * event when the tab is clicked. OnTab reads it and SwitchToTab moves the selection. Changes to
 * the list made through the group's methods end in Reset, which numbers the tabs anew and works
 * out the selection from their isSelected flags. The bus handler is added once and removed when
 * the group is cleared or destroyed.
 */
namespace CustomComp;

public enum TabGroupListType { CHILD, CUSTOM }

/// <summary>Keeps one of its tabs selected. It hears them on the bus, so they must raise the group's event.</summary>
public class CustomBtn_Tab_Group : Component
{
    public EventField eventField;
    public string eventName = "";
    public TabGroupListType listType;
    public List<CustomBtn_Tab> tabs = [];
    public int currIndex = -1;
    public bool forceFirstSelect;

    private bool isEventInited;

    public virtual void OnTab(Dictionary<string, string> options)
    {
        // A missing or unreadable index is ignored, and so is a click on the current tab.
        if (int.TryParse(options.GetValueOrDefault("index"), out var index) && index != currIndex) SwitchToTab(index);
    }

    /// <summary>A place outside the list leaves no tab selected.</summary>
    public void SwitchToTab(int index)
    {
        // Must precede the change of currIndex, by which the old tab is found.
        GetCurrTab()?.SetTabActive(false);
        tabs.ElementAtOrDefault(index)?.SetTabActive(true);
        currIndex = index;
    }

    public CustomBtn_Tab? GetCurrTab() => tabs.ElementAtOrDefault(currIndex);

    public CustomBtn_Tab GetTab(int index) => tabs[index];

    public List<CustomBtn_Tab> GetTabs() => tabs;

    public void AddTab(CustomBtn_Tab tab) => Change(() => tabs.Add(tab));

    public void AddTabs(IEnumerable<CustomBtn_Tab> added) => Change(() => tabs.AddRange(added));

    public void RemoveTab(CustomBtn_Tab tab) => Change(() => tabs.Remove(tab));

    public void RemoveTabWithIndex(int index) => Change(() => tabs.RemoveAt(index));

    public void SetTabs(List<CustomBtn_Tab> replacement) => Change(() => tabs = replacement);

    public void Reset()
    {
        // Places may have shifted. With B selected in A, B, C, removing A leaves currIndex at 1,
        // which is now C; from -1, Init finds B at 0.
        currIndex = -1;
        Init();
    }

    /// <summary>Empties the group for good: tabs added later are not listened to.</summary>
    public void ClearTabs()
    {
        StopListening();
        tabs.Clear();
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => StopListening();

    protected virtual void Init()
    {
        if (listType == TabGroupListType.CHILD && tabs.Count == 0) tabs = Node.GetAllInChildren<CustomBtn_Tab>();
        if (tabs.Count == 0) return;
        // The bus does not filter duplicates, so without the flag each Reset would add OnTab once
        // more.
        if (!isEventInited) MsgV2.Add<Dictionary<string, string>>(eventField, eventName, OnTab);
        isEventInited = true;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.index = index;
            tab.AddEventOption("index", $"{index}");
            if (tab.isSelected && currIndex < 0) currIndex = index;
        }

        var selected = tabs.Count(tab => tab.isSelected);
        if (selected == 0 && forceFirstSelect) currIndex = 0;
        // The first flagged tab wins: with tabs 1 and 3 flagged, currIndex is 1 and those from 2
        // on are switched off.
        if (selected > 1)
            foreach (var later in tabs.Skip(currIndex + 1)) later.SetTabActive(false);
        GetCurrTab()?.SetTabActive(true);
    }

    private void Change(Action change)
    {
        change();
        Reset();
    }

    private void StopListening() => MsgV2.Remove<Dictionary<string, string>>(eventField, eventName, OnTab);
}
