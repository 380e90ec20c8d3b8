namespace RPG.Module.Map;

/// <summary>What makes a figure of the map a walker, a member of the party, or the hero and her robot.</summary>
public static class PartyLayout
{
    public const string HeroName = "芷岚-主角", RobotName = "机器人";

    /// <summary>World units to a pixel of a rig's art.</summary>
    public const float RigScale = 0.0034f;
    public const float Speed = 3.2f, FootRadius = 0.2f;

    /// <summary>Those who walk together pass through each other.</summary>
    public const short Team = 1;

    // A trail one unit long, the gap at which the party is set down, lets followers start without a jump.
    private const int Trail = 16;

    /// <summary>The hero leading her robot, for a scene that has yet to come alive.</summary>
    public static Node Party(out MapPlayer hero, List<MapPlayer> companions)
    {
        companions.Add(new());
        return new Node("Party").Holding(Person(HeroName, "zhilan", hero = new()), Person(RobotName, "robot", companions[^1]));
    }

    public static void MakeMember(Node node, Node figure, MapPlayer member, float speed)
    {
        MakeSteered(node, figure, member, speed);
        (member.startFollowDist, member.colWallClip) = (Trail, AudioManager.Instance.GetClip("bump"));
        member.ringTag = node.Add(Ring(Palette.Gold, SortingLayers.MapGround));
        member.ringTagShadow = node.Add(Ring(Palette.Cream, SortingLayers.MapSky));
        member.appearLight = node.Add(Sparkles());
        node.Add(new Footfalls { walker = member, stepClip = AudioManager.Instance.GetClip("step") });
        foreach (var mark in new[] { member.ringTag, member.ringTagShadow, member.appearLight })
            mark.LocalPosition = Vector2.Zero;
    }

    public static void MakeSteered(Node node, Node figure, Steered steered, float speed)
    {
        (steered.figure, steered.skeletonAnim, steered.moveSpeed) = (figure, figure.Get<Rig>(), speed);
        node.Layer = Steered.Player;
        node.With(steered.body = new(), new Collider { Radius = FootRadius, Team = Team }, steered);
    }

    /// <summary>A rig at the size of the map, on a shadow unless it brings its own.</summary>
    public static Node Figure(Rig rig, float scale)
    {
        rig.ArtScale = RigScale;
        var figure = new Node("Figure").Scaled(scale);
        if (rig.Data?.Parts.Any(part => part.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase)) == false)
            figure.Add(new FootShadow { rig = rig });
        return figure.With(rig);
    }

    private static Node Person(string name, string rig, MapPlayer member)
    {
        var node = new Node(name).With(new Sorting());
        MakeMember(node, node.Add(Figure(new(rig), 1)), member, Speed);
        return node;
    }

    private static Node Ring(Color color, string layer) =>
        Picture("map/ring", 1.15f).Named("Ring").Tinted(color).Hidden()
            .With(new Sorting { Layer = layer, Order = MapOrder.Marks });

    private static Node Sparkles() => new Node("AppearLight").Sized(0.6f, 0.4f).Hidden().With(
        new Sorting { Layer = SortingLayers.MapSky, Order = MapOrder.Marks },
        new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/sparkle"),
            Colors = [Palette.Gold, Palette.Cream],
            Burst = 14,
            Lifetime = new(0.5f, 0.9f),
            Size = new(0.25f, 0.5f),
            Speed = new(1.5f, 3.5f),
            Direction = new(60, 120),
            Drag = 1.5f,
        },
        new DisableParticleWhenDone());
}
