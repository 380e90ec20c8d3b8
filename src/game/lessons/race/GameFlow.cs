/*
 * Lets the child's freeze and slow skills act on the rival and shows their effect. The use events,
 * subscribed in OnStart, lead to the two skill handlers, which pass the request to the rival.
 * OnFrame then reads the rival's speedStatus and sets the overlays and buttons from it, so no
 * handler has to switch them.
 */
using RPG.Module.Skill;
using RPG.Part.Write;

namespace RPG.Part.QA;

/// <summary>The race's skills. They are free, and the potion has no use here.</summary>
public sealed class GameFlow : Component
{
    public QA_Player enemy = null!;
    public float freezeTime = 3;
    public SkillBtn freezeBtn = null!, slowBtn = null!;

    /// <summary>On the rival, while it is frozen or slowed.</summary>
    public Node ice = null!, shell = null!;

    private Routine? thaw;
    /// <summary>
    /// Null before the first frame, so the first comparison in OnFrame differs and both buttons get
    /// their state once; after that only a change reaches them.
    /// </summary>
    private bool? wasRacing;

    public void OnFreezeSkill()
    {
        freezeBtn.BeUsed();
        FreezeEnemy();
    }

    /// <summary>A second freeze starts the time anew.</summary>
    public void FreezeEnemy()
    {
        enemy.Freeze();
        // Without this the earlier wait would thaw the rival too soon: with a freezeTime of 3, a
        // second freeze at 2 seconds would end at 3 instead of 5.
        thaw?.Stop();
        thaw = StartRoutine(UnFreezeEnemy());
    }

    public void OnSlowSkill()
    {
        slowBtn.BeUsed();
        enemy.Slow();
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("slow"));
    }

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, SkillKind.Freeze.UseEvent, OnFreezeSkill);
        this.Subscribe(EventField.RPG, SkillKind.Slow.UseEvent, OnSlowSkill);
        After(1, DefaultAdd);
    }

    protected override void OnFrame()
    {
        ice.Active = enemy.speedStatus == QA_Player.SpeedStatus.Freeze;
        shell.Active = enemy.speedStatus is QA_Player.SpeedStatus.Slow or QA_Player.SpeedStatus.SlowRecover;
        var isRacing = enemy.speedStatus != QA_Player.SpeedStatus.PreStart && !enemy.HasArrived;
        if (isRacing == wasRacing) return;
        wasRacing = isRacing;
        freezeBtn.GameEnable(isRacing);
        slowBtn.GameEnable(isRacing);
    }

    private static void DefaultAdd()
    {
        MsgV2.Broadcast(EventField.RPG, SkillKind.Freeze.AddEvent, 3);
        MsgV2.Broadcast(EventField.RPG, SkillKind.Slow.AddEvent, 2);
        MsgV2.Broadcast(EventField.RPG, SkillKind.Potion.AddEvent, 2);
    }

    private IEnumerator UnFreezeEnemy()
    {
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("freeze"));
        yield return Wait.Seconds(freezeTime);
        // The rival refuses a freeze once it has arrived, yet this routine still runs, so the
        // state is checked before thawing.
        if (enemy.speedStatus == QA_Player.SpeedStatus.Freeze) enemy.UnFreeze();
    }
}
