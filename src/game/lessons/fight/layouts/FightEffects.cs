/*
 * Makes the nodes of the fight's effects, most of them out of Spray, a falling burst that waits to
 * be played. Blow, Puff and Stamp pair such a burst with an Impact that is given the stage, and
 * the sparks and sweeps turn PlayOnEnable on so that showing the node is enough. Victory, Defeat
 * and the sweeps also carry an Animator whose initial state runs their entrance. The methods
 * return nodes without a place in the fight's draw order, which FightLayout gives them.
 */
using Game.Lessons.Fight.Actors;
using RPG.Part.Write;
using WritePanel;
using static Game.Lessons.Fight.Layouts.FightLayout;

namespace Game.Lessons.Fight.Layouts;

/// <summary>The fight's splashes, flashes and flourishes.</summary>
internal static class FightEffects
{
    /// <summary>
    /// The side of the missile's strokes before scaling. The stroke stack is built to it and
    /// fullScale is divided by it, so the two stay in step.
    /// </summary>
    private const float MissileSide = 230;

    private static readonly Color[] Inks = [Color.Hex("#3B3350"), Color.Hex("#5B4B8A"), Color.Hex("#2F2A26")];
    /// <summary>
    /// Tints for the sparkles of Stamp and Sparks. A spray that is given no list gets white, which
    /// leaves a picture in its own colours.
    /// </summary>
    private static readonly Color[] Lights = [Color.White, Color.Hex("#FFE08A"), Color.Hex("#FFC53D")];

    /// <summary>A blow that lands on a figure, from the left (-1) or the right (1).</summary>
    public static Node Blow(Node stage, Graphic victim, int side, float size) => new Node("Blow").Scaled(size).Holding(
        Picture("fight/bang", 400).At(side * 130, 20).Tinted(Color.Clear).Giving(out Image flash),
        Spray("fight/splat", 18, new(50, 130), new(1100, 2200), Inks),
        Spray("ui/star", 6, new(50, 80), new(1000, 1700)))
        .With(new Impact { stage = stage, shake = 24 * size, flash = flash, victim = victim });

    /// <summary>
    /// Sets no shake, flash or victim, unlike Blow, so Impact keeps its own defaults for them.
    /// </summary>
    public static Node Puff(Node stage) => new Node("Puff").With(new Impact { stage = stage, clip = Sound("splash") })
        .Holding(Spray("fight/splat", 26, new(70, 190), new(150, 750), Inks).Sized(200, 220));

    /// <summary>The tread of a king, which strikes sparks.</summary>
    public static Node Stamp(Node stage) => new Node("Stamp").With(new Impact { stage = stage, shake = 16, clip = Sound("bump") })
        .Holding(Spray("ui/sparkle", 18, new(40, 90), new(500, 1100), Lights).Sized(380, 0)
            .Set<ParticleSystem>(sparks => sparks.Direction = new(30, 150)));

    /// <summary>What flies from the hero's brush when the node is switched on.</summary>
    public static Node Sparks() => Spray("ui/sparkle", 20, new(40, 90), new(700, 1700), Lights).Hidden()
        .Set<ParticleSystem>(sparks => (sparks.PlayOnEnable, sparks.Direction) = (true, new(140, 210)));

    /// <summary>Strokes of a giant brush across the stage, each painted when it is switched on.</summary>
    public static List<Node> Sweeps() =>
        [Sweep("#FFC53D", "writing/star", 3), Sweep("#FF8FA6", "writing/blossom", -2), Sweep("#62BDF0", "writing/drop", 6)];

    /// <summary>
    /// Fills in what belongs to the missile itself. Its from, target and perch are nodes of other
    /// branches, and FightLayout's Stage must set them before it is flung.
    /// </summary>
    public static Node Missile()
    {
        // At this scale the strokes are exactly as large as the character on the tracing sheet. If
        // CharSide times SheetScale came to 460, it would be 460 / 230 = 2.
        var missile = new WordMissile
        {
            fullScale = WritingKit.CharSide * TracingLayout.SheetScale / MissileSide,
            chargeClip = Sound("starBgExtend"),
        };
        // A picture lives half a second at a rate of 40, so about 20 are in the air at a time.
        var trail = new ParticleSystem
        {
            Sprite = Sprite.Load("art/writing/energy"),
            Rate = 40,
            Lifetime = 0.5f,
            Speed = new(120, 320),
            Size = new(40, 80),
        };
        return new Node("Missile").With(missile).Hidden().Holding(
            // The rays and the glow in one picture: at full size it covers much of the screen, and each layer costs a fill.
            Picture("ui/missile_light", 462).Patient().With(new Rotator { zRate = 90 }),
            new Node("Trail").Sized(120, 120).With(trail),
            WritingKit.StrokeStack(MissileSide, Palette.RedFace).Giving(out missile.strokes));
    }

    /// <summary>
    /// The stamp is on Prize alone, so the rays and the seal come down together while the confetti
    /// keeps its size.
    /// </summary>
    public static Node Victory() => Sheet("Victory",
        Confetti("writing/star"), Confetti("writing/blossom"),
        new Node("Prize").At(-660, 230).Holding(
            Picture("ui/rays", 720).Patient().With(new Rotator { zRate = 30 }),
            Seal("胜", 260).Rotated(8)).With(Stamped("win")));

    public static Node Defeat() => Sheet("Defeat",
        Card(new(64, 40), 8, Picture("fight/heart", 130), Title("差一点点！", 72), Text("再试一次吧", 48, Palette.SoftInk))
            .With(Stamped("lose")));

    // Comes down on the page like a seal, with a sound, when it is switched on.
    private static Animator Stamped(string sound)
    {
        // Naming the initial state is what starts the stamp without a call from outside.
        var animator = new Animator { Initial = "Stamp" };
        // The lambda runs when the state is entered, and the node is enlarged to 1.8 while the
        // sequence is still being put together, before the sound. OutBounce does not overshoot, so
        // the page is not seen smaller than its final size.
        return animator.State("Stamp", () => animator.Node.Sequence()
            .Call(() => AudioManager.Instance.PlayEffect(Sound(sound)))
            .Append(animator.Node.Scaled(1.8f).ScaleTo(1, 0.45f).Eased(Ease.OutBounce)));
    }

    /// <summary>
    /// Unlike Spray this keeps going: 14 at once, then a steady 9, each for about 3 seconds, so
    /// some 27 of a kind stay in view. The directions lie 20 degrees either side of 270, straight
    /// down.
    /// </summary>
    private static Node Confetti(string art) => new Node("Confetti").Sized(Screen.LongSide, 0).Anchored(Anchor.Top, 0, 30)
        .With(new ParticleSystem
        {
            Sprite = Sprite.Load($"art/{art}"),
            Burst = 14,
            Rate = 9,
            Lifetime = new(2.5f, 3.5f),
            Direction = new(250, 290),
            Speed = new(200, 520),
            Size = new(36, 68),
            Spin = new(-160, 160),
        });

    /// <summary>
    /// The strewn picture is named without its art/ folder, which Spray puts in front.
    /// </summary>
    private static Node Sweep(string color, string strewn, float degrees)
    {
        // Made before the tree, which has to carry it, and given its state afterwards, because
        // that state needs the stroke and the sweep that the tree creates.
        var paint = new Animator { Initial = "Paint" };
        var sweep = new Node("Sweep").At(-60, -130).Rotated(degrees).With(paint).Hidden().Holding(
            Picture("fight/sweep").Tinted(Color.Hex(color)).Pinned(Anchor.Right, 600).Giving(out Image stroke),
            Spray(strewn, 24, new(40, 76), new(300, 900)).Sized(1150, 120)
                .Set<ParticleSystem>(strew => (strew.PlayOnEnable, strew.Direction) = (true, new(110, 200))));
        // A finished run leaves the stroke at alpha 0 and squashed to 0.4 in height. Both are put
        // back here, or a second run would show nothing.
        paint.State("Paint", () =>
        {
            (stroke.Alpha, stroke.Node.LocalScale) = (1, new(0.3f, 1));
            // The stroke shoots out to full length in 0.08 seconds. Then it fades and thins at the
            // same time, since Join runs beside the step before it, and the whole takes 0.58
            // seconds.
            return sweep.Sequence().Append(stroke.Node.ScaleXTo(1, 0.08f))
                .Append(stroke.FadeTo(0, 0.5f).Eased(Ease.InQuad)).Join(stroke.Node.ScaleYTo(0.4f, 0.5f));
        });
        return sweep;
    }

    // One throw of pictures that fall, each time it is played.
    private static Node Spray(string art, int count, FloatRange size, FloatRange speed, Color[]? colors = null) =>
        new Node("Spray").With(new ParticleSystem
        {
            Sprite = Sprite.Load($"art/{art}"),
            PlayOnEnable = false,
            Burst = count,
            Lifetime = new(0.5f, 0.8f),
            Size = size,
            Speed = speed,
            Spin = new(-200, 200),
            Gravity = new(0, -1300),
            Drag = 3.5f,
            EndScale = 0.6f,
            Colors = colors ?? [Color.White],
        });
}
