namespace RPG.Part.QA;

/// <summary>The track and the country behind it. Numbers in pixels are those of the pictures in art/race.</summary>
public static class TrackLayout
{
    /// <summary>One pixel of the screen, in the track's units.</summary>
    public const float Pixel = 1 / 60f;

    public const float HalfHeight = 540 * Pixel, PieceWidth = 1920 * Pixel, GroundY = -6.2f;

    // A piece's ground begins this far right of its position. The pieces that make way for the finish are chosen by their
    // position, and so are all out of sight.
    private const float Overhang = 12;

    private const float FlagX = 12, RunOut = 400, Depth = 3;

    public const string Spring = "spring";

    /// <summary>The sky of each season. A season's pictures are in the folder of its name.</summary>
    public static readonly IReadOnlyDictionary<string, Color> Seasons =
        new Dictionary<string, Color> { [Spring] = Palette.Sky, ["autumn"] = Color.Lerp(Palette.Paper, Palette.Gold, 0.24f) };

    private static readonly Piece Meadow = new("meadow", Hills: [], Jumps: [1430]);
    private static readonly Piece Slopes = new("slopes", Hills: [(520, 800, 80), (1400, 700, 60)], Jumps: []);
    private static readonly Piece Brook = new("brook", Hills: [(1440, 700, 55)], Jumps: [620]);

    /// <summary>The camera's node, which carries the sky and the hills.</summary>
    public static Node Viewpoint(Camera camera, Node runner, string season, out Node centerCam)
    {
        var follow = new RaceCamera
        {
            runner = runner,
            centerCam = centerCam = new Node("Center").Hidden(),
            scenery =
            [
                (Strip("clouds", 320), 0.04f),
                (Strip($"{season}/mountains", -42), 0.12f),
                (Strip($"{season}/fields", -247), 0.4f),
            ],
        };
        return new Node("Race Camera").At(RaceCamera.Lead, 0).With(camera, follow).Holding(
        [
            centerCam,
            .. follow.scenery.Select(layer => layer.Strip),
            new Node("GroundTrigger").At(-1.5f * PieceWidth, GroundY - 1)
                .With(new Body { GravityScale = 0 }, new Collider { IsTrigger = true }, new GroundTrigger()),
        ]);
    }

    /// <summary>The runners start at 0, early on the third piece.</summary>
    public static Node Track(Camera camera, string season)
    {
        Piece[] pieces = [Slopes, Brook, Meadow, Slopes, Brook, Meadow];
        var ground = new GroundMgr { view = camera, endClip = Finish(season).At(-4 * PieceWidth, GroundY).Hidden() };
        return new Node("Track").With(ground).Holding(
        [
            .. pieces.Select((piece, i) => Build(piece, season).At((i - 2.45f) * PieceWidth - Overhang, GroundY)),
            ground.endClip,
        ]);
    }

    private static Node Strip(string art, float y) =>
        new Node(Path.GetFileName(art)).At(0, y * Pixel).Holding(
            from place in (int[])[-1, 0, 1]
            select Seamless(art).At(place * PieceWidth, 0));

    // A hair wider than its place, so that no line shows between two of them.
    private static Node Seamless(string art) => Picture($"race/{art}", PieceWidth).Set(picture => picture.Width += 3 * Pixel);

    private static Node Build(Piece piece, string season) =>
        Ground($"{season}/{piece.Art}",
                [.. from i in Enumerable.Range(0, 49) select new Vector2(i * 40, piece.HeightAt(i * 40)) * Pixel])
            .Holding(piece.Jumps.Select(x => Place(new Node(QA_Player.JumpTrigger), x * Pixel - 0.6f).With(Gate(0.2f))));

    // The flag's trigger and the ground run on and on, for a rival that is past the spot when the finish is laid.
    private static Node Finish(string season) =>
        Ground($"{season}/finish", [Vector2.Zero, new(RunOut, 0)]).Holding(
            Road($"{season}/lawn", PieceWidth),
            Road($"{season}/lawn", 2 * PieceWidth),
            Road($"{season}/lawn", 3 * PieceWidth),
            Place(Flag(), FlagX));

    private static Node Ground(string art, Vector2[] surface)
    {
        Vector2[] outline = [.. surface, surface[^1] with { Y = -Depth }, new(0, -Depth)];
        var solid = new Collider { IsHollow = true, Outlines = [[.. outline.Select(point => point + new Vector2(Overhang, 0))]] };
        return new Node(Path.GetFileName(art)) { Layer = QA_Player.GroundLayer }
            .Sized(PieceWidth, 0).Pivoted(new(-Overhang / PieceWidth, 0.5f))
            .With(new GroundClip(), solid).Holding(Road(art, 0));
    }

    // The pictures are 560 pixels high, and level ground is 350 from their top.
    private static Node Road(string art, float x) => Seamless(art).At(x, 70 * Pixel);

    private static Node Place(Node thing, float x) => thing.Anchored(Anchor.Left, x);

    private static Collider Gate(float width) =>
        new() { IsTrigger = true, Outlines = [[new(0, -2), new(width, -2), new(width, 20), new(0, 20)]] };

    private static Node Flag()
    {
        var (left, right) = (Ribbon(-1), Ribbon(1));
        var breaking = new Animator().State(QA_Flag.FlagBroke, () => left.Sequence()
            .Append(left.RotateTo(-62, 0.7f).Eased(Ease.OutBounce)).Join(right.RotateTo(62, 0.7f).Eased(Ease.OutBounce)));
        return new Node(QA_Flag.Name).With(Gate(RunOut - FlagX), new QA_Flag(), breaking).Holding(
            new Node("Arch").Scaled(Pixel).Holding(
                Picture("race/arch").Pivoted(Anchor.Bottom).At(0, 20),
                Title("终点", 60, Palette.Cream).At(0, 372),
                left,
                right));

        static Node Ribbon(int side) =>
            Picture("race/ribbon").Pivoted(Anchor.Left).At(side * 160, 160).Set(half => half.LocalScale = new(-side, 1));
    }

    /// <param name="Hills">The middle, width and height of each, in pixels.</param>
    /// <param name="Jumps">Where a runner leaves the ground.</param>
    private sealed record Piece(string Art, (float X, float Width, float Height)[] Hills, float[] Jumps)
    {
        public float HeightAt(float x) =>
            Hills.Where(hill => Math.Abs(x - hill.X) < hill.Width / 2)
                .Sum(hill => hill.Height * (1 + float.CosPi(2 * (x - hill.X) / hill.Width)) / 2);
    }
}
