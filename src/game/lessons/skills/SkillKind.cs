namespace RPG.Module.Skill;

/// <summary>One of the three skills: the bag item that pays for it, and its two events on <see cref="EventField.RPG"/>.</summary>
/// <param name="AddEvent">Carries a number of uses to its button.</param>
/// <param name="UseEvent">Raised by its button.</param>
public sealed record SkillKind(string ItemId, string AddEvent, string UseEvent)
{
    public static readonly SkillKind Freeze = new("冰冻花", "AddFreezeSkill", "OnFreezeSkill");
    public static readonly SkillKind Slow = new("减速壳", "AddSlowSkill", "OnSlowSkill");
    public static readonly SkillKind Potion = new("复活药水", "AddPotionSkill", "OnPotionSkill");

    public static readonly IReadOnlyList<SkillKind> All = [Freeze, Slow, Potion];
}
