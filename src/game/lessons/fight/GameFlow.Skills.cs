using RPG.Module.Skill;

namespace RPG.Part.Write;

// The skills, which are paid for with items of the bag. A press during a strike waits for the strike to end.
public sealed partial class GameFlow
{
    public SkillBtn freezeBtn = null!, slowBtn = null!, potionBtn = null!;

    public void OnFreezeSkill() => StartRoutine(Hinder(SkillKind.Freeze, freezeBtn, enemy.FreezeRoutine()));

    public void OnSlowSkill() => StartRoutine(Hinder(SkillKind.Slow, slowBtn, enemy.SlowRoutine()));

    public void OnPotionSkill() => StartRoutine(PotionRoutine());

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, SkillKind.Freeze.UseEvent, OnFreezeSkill);
        this.Subscribe(EventField.RPG, SkillKind.Slow.UseEvent, OnSlowSkill);
        this.Subscribe(EventField.RPG, SkillKind.Potion.UseEvent, OnPotionSkill);

        // By then the buttons have started, and listen.
        After(0.2f, AutoAdd);
    }

    private static void AutoAdd()
    {
        foreach (var skill in SkillKind.All)
            if (ProgMgr.Instance.GetRecords().FindItem(skill.ItemId) is { } item)
                MsgV2.Broadcast(EventField.RPG, skill.AddEvent, item.nums);
    }

    // Two presses can both be waiting for the last item.
    private static bool Spend(SkillKind skill, SkillBtn button)
    {
        if (button.count <= 0) return false;
        button.BeUsed();
        ProgMgr.Instance.AddItem(skill.ItemId, -1, ItemType.TOOL_Game);
        return true;
    }

    private IEnumerator Hinder(SkillKind skill, SkillBtn button, IEnumerator effect)
    {
        yield return StrikeToEnd();
        if (enemy.status != Write_Enemy.Status.Counting || !Spend(skill, button)) yield break;
        AllowHindering(false);
        yield return effect;
        AllowHindering(true);
    }

    private void AllowHindering(bool allowed)
    {
        freezeBtn.GameEnable(allowed);
        slowBtn.GameEnable(allowed);
    }

    private IEnumerator PotionRoutine()
    {
        yield return StrikeToEnd();
        if (!player.IsOut && Spend(SkillKind.Potion, potionBtn)) yield return player.PotionRoutine();
    }
}
