using RPG.Module.Map;

namespace Game.Adventure.Controls;

/// <summary>The flyer as it stands on a map, with the foot of its steps on its node. It comes down from the sky.</summary>
public static class FlyerLayout
{
    private const float UnitsPerPixel = 0.0075f, LandingHeight = 9;

    /// <summary>A node for the world, whose <see cref="SubSystemRoot"/> makes the flyer.</summary>
    public static Node Root() => new Node("FlyerRoot").With(new SubSystemRoot { template = new(Flyer) });

    private static Node Flyer()
    {
        var flyer = new RPG_Flyer();
        var body = new Node("Body").Scaled(UnitsPerPixel).Holding(
            Picture("cabin/flyer").At(0, 340).Holding(
                flyer.gateMidClosed = Picture("cabin/flyer_half_closed"),
                flyer.gateClosed = Picture("cabin/flyer_closed")),
            flyer.gateSpawn = new Node("GateSpawn").At(0, 110),
            flyer.sign = Column(-14,
                    Icon("up", 96, Palette.RedFace),
                    Shape(Palette.RedFace, Box.Round).Outlined(Palette.Cream, 6).With(new StackLayout { Padding = new(36, 8) })
                        .Holding(Title("上船啦", 56, Palette.Cream)))
                .At(0, -110).Hidden().With(new SelfFloat { offsetRanged = 20, durationRanged = 0.5f }));
        var landing = new Animator { Initial = "Land" }.State("Land", () => body.At(0, LandingHeight).Sequence()
            .Call(() => AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("flyer")))
            .Append(body.LocalMoveYTo(0, 1.6f).Eased(Ease.OutCubic)));
        return new Node("Flyer").With(flyer, landing, new Sorting(), new Collider { Radius = 0.9f, IsTrigger = true })
            .Holding(body);
    }
}
