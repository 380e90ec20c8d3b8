namespace RPG.Part.QA;

/// <summary>The look of the runners. Each rolls along on an unseen ball, and its figure is measured in a rig's pixels.</summary>
public static class RunnerLayout
{
    public const string HeroRig = "zhilan";

    /// <summary>The rigs that can be raced against.</summary>
    public static readonly IReadOnlyDictionary<string, Physique> Rivals = new Dictionary<string, Physique>
    {
        ["flick"] = new(Height: 640, Width: 480, Face: new(10, 420), Scale: 0.33f),
        ["blot"] = new(Height: 440, Width: 600, Face: new(30, 220), Scale: 0.38f),
        ["rabbit"] = new(Height: 360, Width: 400, Face: new(50, 190), Scale: 0.46f),
    };

    private const float Radius = 0.6f;
    private static readonly Physique Zhilan = new(Height: 600, Width: 400, Face: new(0, 430), Scale: 0.36f);

    public static Node Hero() =>
        Runner(HeroRig, Zhilan, speed: 4, lane: -0.35f, order: 2).Set(hero => hero.Tag = QA_Flag.PlayerTag);

    /// <summary>A little faster than the hero, so that it takes right answers to win.</summary>
    public static Node Rival(string rig, GameFlow skills)
    {
        var build = Rivals[rig];
        var runner = Runner(rig, build, speed: 4.3f, lane: 0.3f, order: 1).Giving(out skills.enemy);
        skills.enemy.hopLength = 1.4f;
        skills.enemy.skeletonAnim.Node.Holding(
            skills.shell = Picture("items/slow_shell", 280).At(-0.4f * build.Width, 0.45f * build.Height).Hidden(),
            skills.ice = Picture("items/ice_block").Sized(build.Width, build.Height + 130).At(0, build.Height / 2 + 30).Hidden());
        return runner.At(3, runner.LocalPosition.Y);
    }

    /// <summary>A runner's face in a ring, for the progress bar.</summary>
    public static Node Badge(string rig, Color ring)
    {
        var build = Rivals.GetValueOrDefault(rig, Zhilan);
        var scale = build.Scale * 0.47f;
        return Shape(Palette.Cream, Box.Round).Sized(74, 74).Outlined(ring, 5).Holding(
            new Node("Face").Sized(64, 64).With(new Mask { Radius = 32 }).Holding(
                new Node(rig).Scaled(scale).At(-build.Face.X * scale, -build.Face.Y * scale).With(new Rig(rig))));
    }

    private static Node Runner(string rig, Physique build, float speed, float lane, int order)
    {
        var runner = new QA_Player { baseSpeed = speed, skeletonAnim = new(rig) };
        var ball = new Collider { Radius = Radius, Team = 1 };

        // In front of the card, which a jump reaches.
        return new Node($"Runner {rig}").At(0, TrackLayout.GroundY + Radius)
            .With(new Body { GravityScale = QA_Player.Weight }, ball, runner)
            .With(new Sorting { Layer = SortingLayers.MapUI, Order = order }).Holding(
                runner.body = new Node("Body").At(0, lane - Radius).Holding(
                    runner.trail = Picture("race/trail", 5).Pivoted(Anchor.Right).At(-0.3f, 1.6f).Hidden(),
                    new Node("Figure").Scaled(build.Scale * TrackLayout.Pixel).With(runner.skeletonAnim)),
                runner.heartSpawn = new Node("Heart").At(0, 1));
    }

    /// <param name="Scale">Pixels of the screen to one of the rig.</param>
    public sealed record Physique(float Height, float Width, Vector2 Face, float Scale);
}
