using RPG.Part.Write;

namespace RPG.Module.Skill;

/// <summary>The look of the skills: their buttons, and their effects, which are in a rig's pixels and start hidden.</summary>
public static class SkillLayout
{
    private const float ButtonSide = 112;

    public static Node FreezeButton() => Button(SkillKind.Freeze, "冰冻", "freeze_flower", "#DDF1FB");

    public static Node SlowButton() => Button(SkillKind.Slow, "减速", "slow_shell", "#FFF0CF");

    public static Node PotionButton() => Button(SkillKind.Potion, "药水", "revive_potion", "#FDE3E0");

    /// <summary>An <see cref="IceSkill"/>, to be sized to cover a figure.</summary>
    public static Node Ice()
    {
        var dissolve = new Dissolve();
        return Picture("items/ice_block").Named("Ice").Hidden()
            .With(dissolve, new DissolveEffect { mat = dissolve }, new IceSkill());
    }

    /// <summary>A <see cref="SlowSkill"/>, to be put on a figure's back.</summary>
    public static Node Shell() => Picture("items/slow_shell", 300).Named("Shell").With(new SlowSkill()).Hidden();

    /// <summary>A <see cref="PotionSkill"/>, to be put at a person's feet.</summary>
    public static Node Healing()
    {
        var skill = new PotionSkill();
        var hearts = new ParticleSystem
        {
            Sprite = Sprite.Load("art/fight/heart"),
            Rate = 9,
            Lifetime = new(1, 1.5f),
            Direction = 90,
            Speed = new(320, 520),
            Size = new(44, 84),
        };
        return new Node("Healing").With(skill).Hidden().Holding(
            Picture("fight/heal_glow", 620).Giving(out skill.bottom),
            skill.bodyLight = Picture("fight/heal_column", 520).Pivoted(Anchor.Bottom).At(0, -50),
            skill.particles = new Node("Hearts").Sized(420, 60).At(0, 40).With(hearts));
    }

    private static Node Button(SkillKind kind, string word, string art, string face)
    {
        var button = new SkillBtn { eventField = EventField.RPG, eventName = kind.UseEvent, addEvent = kind.AddEvent };
        return Disc(Color.Hex(face), ButtonSide).Named(word).Outlined(Palette.Wood, 5).Shadowed(8).With(button).Holding(
            Picture($"items/{art}", 90).At(0, 4),
            button.cover = Disc(Color.Hex("#8C8578B0"), ButtonSide).Named("Cover"),
            Slip(word),
            button.countFrame = Disc(Palette.RedFace, 52).Outlined(Palette.Cream, 3).Anchored(Anchor.TopRight, -10, -12).Holding(
                Title("", SmallType, Palette.Cream).Within(44, 46).Giving(out button.countText)));
    }

    private static Node Disc(Color color, float side) => Shape(color, Box.Round).Sized(side, side);
}
