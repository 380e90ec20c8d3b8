/*
 * Builds the cabin's tree of nodes and wires it to its controller. Build creates the CabinCtrl
 * first, and the helpers assign its nodes, rigs and slider while they put the tree together, so a
 * part dropped here leaves a null field there. The controller and its cutscene are attached last,
 * when those fields are set. The picture of the past and the words on the plaque come later,
 * through the WhenPresented callbacks.
 */
using Game.Adventure.Controls;

namespace Game.Adventure.Cabin;

/// <summary>The inside of the flyer: a round window on time, the lights around it, and the lever.</summary>
public static class CabinScene
{
    /// <summary>
    /// WindowSize also sets how far the gates move and how the old picture is scaled, and
    /// LeverTravel how far the hand pulls, so a change to either carries through.
    /// </summary>
    private const float WindowSize = 680, WindowY = 60, LightRadius = 376, LeverX = 575, LeverY = -50, LeverTravel = 400;

    public static Node Build()
    {
        var sounds = AudioManager.Instance;
        var cabin = new CabinCtrl
        {
            cutscene = new(),
            gateMoveOffset = WindowSize / 2,
            bgmClip = Sounds.Load("Sounds/Music/bgm_cabin"),
            sliderClip = sounds.GetClip(SoundType.bitwave1),
            sliderVerseClip = sounds.GetClip(SoundType.bitwave2),
            gateClip = sounds.GetClip("gate_open"),
            walkClip = sounds.GetClip("footsteps"),
            flyerClip = sounds.GetClip("flyer"),
        };
        // HeroSpawn and HeroAtWindow share the place (-500, -465), and 0.8 is the scale at which
        // the walk ends. They must stay equal, or the hero jumps when one figure replaces the
        // other.
        return Stage("Cabin",
            Window(cabin),
            Picture("cabin/interior").Filling(),
            new Node("Lights").At(0, WindowY).Holding(cabin.topLights = [.. Enumerable.Range(0, 10).Select(Light)]),
            Destination(),
            new Node("Robot").At(440, -505).With(new Rig("robot") { ArtScale = 0.6f })
                .Set(robot => robot.LocalScale = new(-1, 1)),
            new Node("Hero").At(-720, -505).With(cabin.ipSkeletonSide = new Rig("zhilan")),
            cabin.ipCenterSpawn = new Node("HeroSpawn").At(-500, -465),
            new Node("HeroAtWindow").At(-500, -465).Scaled(0.8f).Hidden().With(cabin.ipBody = new Rig("zhilan")),
            Lever(cabin.slider = new() { IsVertical = true }),
            cabin.guideNode = PullingHand(),
            cabin.nextBtn = MainButton("出发", "boat", Raises(EventField.CABIN, "OnCabinNextBtn")).At(770, -450).Hidden(),
            Voyage(cabin))
            .With(cabin, cabin.cutscene);
    }

    /// <summary>
    /// The modern view starts at full height, which the controller takes as its base size, and the
    /// ancient one at 0. They are pinned to opposite edges, so the past comes down from the top as
    /// the present shrinks towards the bottom. The gates start with their middles 170 to either
    /// side and open by 340, to 510, which is beyond the window's edge at 340.
    /// </summary>
    private static Node Window(CabinCtrl cabin) =>
        new Node("Window").Sized(WindowSize, WindowSize).At(0, WindowY).With(new Mask()).Holding(
            cabin.modernRt = View("Modern", Anchor.Bottom, WindowSize, Picture("cabin/modern")),
            cabin.ancientRt = View("Ancient", Anchor.Top, 0, new Node("Picture").With(new Image()).As(out var ancient)),
            cabin.leftGate = Picture("cabin/gate_left").At(-WindowSize / 4, 0),
            cabin.rightGate = Picture("cabin/gate_right").At(WindowSize / 4, 0))
        .With(new WhenPresented(shown =>
        {
            // Without a picture of the past the image is left as it is. Otherwise the shorter side
            // is scaled to the window, so that the picture covers it: 1600 by 800, times 680 /
            // 800, gives 1360 by 680.
            if (shown.Ancient is not { } art) return;
            ancient.Need<Image>().Sprite = art;
            ancient.Size = art.Size * (WindowSize / Math.Min(art.Size.X, art.Size.Y));
        }));

    // The picture keeps its size, and is cropped by the view's height.
    private static Node View(string name, Vector2 edge, float height, Node picture) =>
        new Node(name).Sized(WindowSize, height).Pinned(edge).With(new Mask()).Holding(picture.Pinned(edge));

    private static Node Light(int index)
    {
        // The ten lights stand 15 degrees apart, from 157.5 on the left to 22.5 on the right, so
        // they come on from left to right. SinCosPi takes its angle in units of pi, hence the
        // division by 180.
        var (sin, cos) = float.SinCosPi((157.5f - 15 * index) / 180);
        return Picture("cabin/light").At(LightRadius * cos, LightRadius * sin).Hidden();
    }

    private static Node Destination() =>
        Plaque("", 44).At(0, -455).Giving(out Label words)
            .With(new WhenPresented(shown => words.Text = $"{shown.Poem.GetTitleString()}{shown.Poem.GetShownPoetString()}"));

    // A slider counts upwards and this one is pulled down, so its track stands on its head.
    private static Node Lever(Slider slider) =>
        new Node("Lever").Sized(220, LeverTravel + 120).At(LeverX, LeverY).Hidden().With(slider).Holding(
            Picture("cabin/slider_track", 100),
            Slip("现在").Anchored(Anchor.Top, 0, 26),
            Slip("古代").Anchored(Anchor.Bottom, 0, -26),
            slider.Track = new Node("Track").Sized(100, LeverTravel).Rotated(180).Holding(
                slider.Handle = Picture("cabin/slider_handle").Named("Handle").Rotated(180)));

    // The hand stops its pull a little short of the bottom, so that it never covers the word 古代 below the lever.
    private static Node PullingHand()
    {
        // With this the hand goes 400 - 120 = 280 down, from y 60 to -220.
        const float ShortOfTheEnd = 120;
        var top = new Vector2(LeverX + 50, LeverY + LeverTravel / 2 - 90);
        // Hidden until Opening shows it together with the lever, and hidden again by the next
        // press, wherever it lands.
        var hand = Picture("ui/hand", 150).Named("Hint").Hidden();
        // Each round starts by putting the hand back at the top, without which the second pull
        // would begin where the first one ended.
        return hand.With(new Animator { Initial = "Pull" }.State("Pull", () => hand.Sequence()
            .Call(() => hand.LocalPosition = top)
            .Wait(0.4f)
            .Append(hand.LocalMoveYTo(top.Y - LeverTravel + ShortOfTheEnd, 1.3f).Eased(Ease.InOutSine))
            .Wait(0.4f)
            .Looped()));
    }

    /// <summary>
    /// Hidden and at alpha 0 until NextRoutine shows it and fades it in. The flyer waits at x 1400,
    /// mirrored, and crosses leftwards to the middle and then out to FlyerExit.
    /// </summary>
    private static Node Voyage(CabinCtrl cabin)
    {
        var stars = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/sparkle"),
            Rate = 40,
            Lifetime = 1.2f,
            Speed = new(500, 1300),
            Direction = 0,
            Size = new(16, 48),
            Colors = [Palette.Gold.Night, Palette.Cream],
        };
        return Picture("cabin/voyage").Named("Voyage").Filling().Hidden().With(new Blocker())
            .Giving(out cabin.mask).Set<Image>(sky => sky.Alpha = 0).Holding(
                new Node("Stars").Filling(-600, 0, 0, 0).With(stars),
                new Node("Flyer").At(1400, -200).Hidden().With(cabin.flyer = new Rig("flyer") { StartAnimation = "fly" })
                    .Set(flyer => flyer.LocalScale = new(-1, 1)));
    }
}
