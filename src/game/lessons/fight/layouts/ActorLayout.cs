/*
 * Builds the node trees of the hero and the monster and wires their parts into Write_Player and
 * Write_Enemy. Either method makes its component first, then the tree, and fills the component's
 * remaining fields while the tree is being built, through Giving, out parameters and assignments
 * in the argument lists. Neither fighter is placed or told of the other here: FightLayout's Stage
 * does that with the nodes it gets back.
 */
using Game.Lessons.Fight.Actors;
using RPG.Module.Skill;
using RPG.Part.Write;
using static Game.Lessons.Fight.Layouts.FightLayout;

namespace Game.Lessons.Fight.Layouts;

/// <summary>The two fighters, each standing on its node. Blows to them shake <c>stage</c>.</summary>
internal static class ActorLayout
{
    /// <summary>
    /// The pitch is the width of one heart's slot. The bar's width and the hearts' places both
    /// follow from it.
    /// </summary>
    private const float HeroScale = 0.72f, HeartPitch = 72;
    private const int Hearts = 5;

    private static readonly Color Fresh = Color.Hex("#58B368"), Urgent = Color.Hex("#E03E3A");

    public static Node Hero(Node stage)
    {
        var hero = new Write_Player
        {
            skeletonAnim = new("zhilan") { StartAnimation = "attack-standby" },
            greenColor = Fresh,
            redColor = Urgent,
            underAttackClip = Sound("hurt"),
        };
        // The negative x scale mirrors the rig, and just the rig: the other parts are siblings of
        // Body, so the heart bar and the effects are not flipped. For the same reason the healing
        // effect does not inherit the hero's size and is scaled by HeroScale itself.
        return new Node("Hero").With(hero, new Collider { IsTrigger = true, Outlines = [Wall] }).Holding(
            Picture("ui/glow").Named("Shadow").Sized(340, 70).Tinted(Palette.Ink.WithAlpha(0.4f)),
            new Node("Body") { LocalScale = new(-HeroScale, HeroScale) }.With(hero.skeletonAnim),
            SkillLayout.Healing().Scaled(HeroScale).Giving(out hero.potionSkill),
            HeartBar(out hero.hpBar).At(0, 520),
            hero.heartSpawn = new Node("Heart").At(0, 190),
            FightEffects.Sparks().At(-200, 250).Giving(out hero.attackParticle),
            FightEffects.Blow(stage, hero.skeletonAnim, side: -1, size: 0.7f).At(-20, 230).Giving(out hero.hitEffect));
    }

    /// <summary>
    /// The monster, and beside it its sign: the strokes to write and the count-down ring. The sign stands on the stage
    /// above the monster's place, so that it stays there while the monster runs at the hero behind the paper.
    /// </summary>
    public static (Node Monster, Node Sign) Monster(Node stage)
    {
        var monster = new Write_Enemy
        {
            skeletonAnim = new(),
            textCircle = new(),
            strokeColor = Palette.Ink,
            greenColor = Fresh,
            redColor = Urgent,
            bangClip = Sound("bump"),
        };
        // The sign is the component's strokeContainer, but it is not a child of the monster's
        // node. Moving or hiding the monster therefore leaves it alone, and the caller has to
        // place it.
        monster.strokeContainer = Row(16,
            Tile(180, 180).Named("Strokes").Outlined(Palette.Wood, 5).Holding(monster.strokeCanvas = Space(170, 170)),
            Shape(Palette.Card, Box.Round).Named("CountDown").Sized(170, 170).Outlined(Palette.Wood, 5).Shadowed(6)
                .With(monster.textCircle).Holding(Title("", 80).Within(104, 110).Giving(out monster.countText)))
            .Named("Sign");
        // The touch point, the shell and the ice hang under Body and follow what is done to that
        // node. The blow is a sibling of Body and follows the monster's node instead.
        var body = new Node("Monster").With(monster).Holding(
            new Node("Body").With(monster.skeletonAnim).Holding(
                monster.touchCollider = new Node("Touch") { Tag = Write_Enemy.TouchTag }
                    .With(new Body(), new Collider { Radius = 0.2f, IsTrigger = true }),
                SkillLayout.Shell().At(-210, 150).Giving(out monster.slowSkill),
                SkillLayout.Ice().Giving(out monster.iceSkill)),
            FightEffects.Blow(stage, monster.skeletonAnim, side: 1, size: 1).At(30, 210).Giving(out monster.hitEffect));
        return (body, monster.strokeContainer);
    }

    // As tall as any monster, so that none can run past her; in world units.
    private static Vector2[] Wall => [new(-1.3f, -1), new(2, -1), new(2, 9), new(-1.3f, 9)];

    private static Node HeartBar(out Graphic bar)
    {
        // Five hearts of 72 make 360. The card is 376 by 92, which leaves a rim of 8 around the
        // bar of 360 by 76.
        const float width = Hearts * HeartPitch;
        // This masked shape is what the hero gets as its hpBar. Narrowing it cuts off the red
        // hearts it holds and lets the pale ones on the card behind show.
        var full = Shape(Fresh, 30).Named("HitPoints").Sized(width, 76).Pinned(Anchor.Left, 8).With(new Mask()).Giving(out bar);
        // The two rows must coincide. The pale one starts 8 into the card, and the full one starts
        // at 0 inside a bar that is itself 8 in, so both first hearts are centred at 44.
        return Shape(Palette.Card, 38).Named("Hearts").Sized(width + 16, 92).Outlined(Palette.Wood).Shadowed(6)
            .Holding(HeartRow(8, () => Icon("heart", 62, Palette.Edge)))
            .Holding(full.Holding(HeartRow(0, () => Picture("fight/heart", 66))));
    }

    /// <summary>
    /// Centres lie half a pitch into their slots: 36, 108, 180, 252 and 324 with no margin. The
    /// sequence is lazy and makes new nodes whenever it is walked, so walk it once.
    /// </summary>
    private static IEnumerable<Node> HeartRow(float margin, Func<Node> heart) =>
        Enumerable.Range(0, Hearts).Select(index => heart().Anchored(Anchor.Left, margin + (index + 0.5f) * HeartPitch));
}
