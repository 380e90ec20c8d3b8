/*
 * Drives the task bar from map messages: InitMapTasks takes one pooled TaskIcon per task, and
 * OnTaskStart and OnTaskEnd then find their icon by task id. Starting a task stretches the fill to
 * its icon; ending one marks it done, records it with ProgMgr and reports it. LoadRecord replays
 * recorded tasks on the same icons, so it has to run after InitMapTasks has been handled, or it
 * finds no icon to mark.
 */
using Game.Adventure;

namespace RPG.Module.Map;

/// <summary>The task bar. It shows how far the story has come, records each finished task, and restores them.</summary>
public sealed partial class RPG_Progress : Component
{
    public Node backBar = null!, barRect = null!, iconContainer = null!;
    public ObjPool iconPool = null!;
    public Dictionary<MapTaskType, Sprite?> icons = [];
    public List<MapTask> mapTasks = [];
    public RPG_Mgr rpgMgr = null!;

    private readonly List<TaskIcon> taskIconList = [];
    private string poemTitle = "";

    private string PoemTitle => poemTitle != "" ? poemTitle : poemTitle = PoemMgr.Instance.currPoem?.title.wordString ?? "";

    /// <summary>Replays the finished tasks of the poem's record, once the task list is there and the party placed.</summary>
    public IEnumerator LoadRecord(Flowchart flowChart)
    {
        yield return PoemMgr.Instance.Init();
        var record = ProgMgr.Instance.GetProg();
        yield return Wait.Seconds(1);
        // Runs over a copy, so finishTasks may change while the loop yields between tasks without
        // breaking the enumeration.
        foreach (var id in record.finishTasks.ToList())
        {
            if (flowChart.HasBlock(id + "_完成")) flowChart.ExecuteBlock(id + "_完成");
            if (IconOf(id) is { } icon)
            {
                // Marks the icon directly instead of going through OnTaskStart and OnTaskEnd, so
                // these two steps neither record nor report the task again.
                Begin(icon);
                icon.SetFinish();
            }

            yield return null;
        }

        yield return Wait.Seconds(0.1f);

        // A replay that was broken off leaves an earlier task as the record's current one, but the map is as after the last.
        if (record.currTask != "" && mapTasks.FindLast(task => task.isDone)?.recoverSpawn is { } point) rpgMgr.PutPartyAt(point);
    }

    protected override void OnStart()
    {
        Fill(0);
        MsgV2.Add<List<MapTask>>(EventField.RPG, "InitMapTasks", LoadData);
        MsgV2.Add<string>(EventField.RPG, "OnTaskStart", OnTaskStart);
        MsgV2.Add<string>(EventField.RPG, "OnTaskEnd", OnTaskEnd);
        MsgV2.Add(EventField.RPG, "OnTipsBtn", OnTipsBtn);
    }

    private void LoadData(List<MapTask> tasks)
    {
        mapTasks = tasks;
        foreach (var task in tasks)
        {
            var icon = iconPool.GetObj(iconContainer).Named(task.id).Need<TaskIcon>();
            icon.SetMapTask(task);
            if (task.showIcon && icons.GetValueOrDefault(task.type) is { } sprite) icon.SetSprite(sprite);
            taskIconList.Add(icon);
        }

        // Begin takes the fill's width from the icons' positions, so they are laid out as soon as
        // they exist.
        Layouts.Arrange(iconContainer);
    }

    private void OnTaskStart(string id)
    {
        if (IconOf(id) is not { } icon) return;
        Begin(icon);
        AnalyticsUtil.Instance.TaskStart(PoemTitle, id);
    }

    private void OnTaskEnd(string id)
    {
        // An unknown id or a task already done is ignored, so a repeated message is not recorded
        // twice.
        if (IconOf(id) is not { mapTask.isDone: false } icon) return;
        icon.SetFinish();
        // SetFinish has already set isDone, so this task is counted too: the second of four gives
        // 2 / 4 = 0.5.
        var precent = ProgMgr.FloatKeepTwo((float)mapTasks.Count(task => task.isDone) / mapTasks.Count);
        ProgMgr.Instance.FinishTask(id, precent);
        AnalyticsUtil.Instance.FinishTask(PoemTitle, id, precent);
    }

    private TaskIcon? IconOf(string id) => taskIconList.Find(icon => icon.mapTask.id == id);

    private void Begin(TaskIcon icon)
    {
        icon.SetStart();
        Fill(icon.Node.LocalPosition.X + iconContainer.LocalPosition.X);
    }

    private void Fill(float width) => barRect.Size = new(width, backBar.Height);
}
