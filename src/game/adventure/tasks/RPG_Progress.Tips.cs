namespace RPG.Module.Map;

// The answer to the tips button: a word, a look at the place, and the way there.
public sealed partial class RPG_Progress
{
    private const float TipsSeconds = 4;

    public Camera tipsCamComp = null!;
    public Node tipsFrame = null!;

    private float closeTipsCount;

    protected override void OnFrame()
    {
        // The view is drawn over everything, so it gives way as soon as a dialog, a panel or the pause takes over.
        if (closeTipsCount > 0 && ((closeTipsCount -= Time.Delta) <= 0 || Time.Scale == 0 || !Physics2D.Automatic)) CloseTips();
    }

    protected override void OnDisable() => CloseTips();

    private void OnTipsBtn()
    {
        if (taskIconList.Count == 0) return;
        var task = mapTasks.Find(task => !task.isDone);
        if (task?.spawn is not { } spawn)
        {
            Log.Error(task is null ? "任务空!" : "任务节点空!");
            return;
        }

        if (!spawn.ActiveInWorld) Log.Info("目标点没有激活，使用备用点");
        var target = (spawn.ActiveInWorld ? spawn : task.fallBackSpawn ?? spawn).Position;
        if (task.tipsVoice is not null) rpgMgr.StartRoutine(AudioRoutine.Instance.Play(task.tipsVoice));
        if (task.tipsViewSize > 0)
        {
            tipsCamComp.Node.Position =
                CameraBounds.Confine(target + task.tipsViewOffset, task.tipsViewSize, tipsCamComp.Viewport?.Size);
            tipsCamComp.Node.Active = tipsFrame.Active = true;
            (tipsCamComp.HalfHeight, tipsCamComp.Background, closeTipsCount) =
                (task.tipsViewSize, rpgMgr.mainCam.Background, TipsSeconds);
        }

        LogUtil.ToEditor(task.id + " 任务寻路");
        MsgV2.Broadcast(EventField.RPG, "StartFindPath", rpgMgr.currPlayer.Node.Position, target);
    }

    private void CloseTips() => (closeTipsCount, tipsCamComp.Node.Active, tipsFrame.Active) = (0, false, false);
}
