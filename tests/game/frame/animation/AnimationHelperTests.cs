/*
 * Runs entry animations, idle loops and show or hide effects on a simulated clock and compares
 * positions, sizes and alpha at chosen moments. Each test adds its nodes to the world of its own
 * Playground, then lets app step through the frames. Several tests hide and show a node in the
 * middle of its animation, since a component that took the halfway state for the resting state
 * would end in the wrong place.
 */
namespace Tests.Game.Frame.Animation;

public sealed class AnimationHelperTests : IDisposable
{
    private readonly Playground app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(AnimType.FromTop, 0, 50)]
    [InlineData(AnimType.FromBottom, 0, -50)]
    [InlineData(AnimType.FromLeft, -50, 0)]
    [InlineData(AnimType.FromRight, 50, 0)]
    public void ChildrenOfARowComeInOneByOneAndEndInPlaceAfterEveryShow(AnimType type, float x, float y)
    {
        // Two children of width 100 in a centred row without gaps rest at x = -50 and x = 50.
        var row = Row(0, Space(100, 100).As(out var first), Space(100, 100).As(out var second));
        var entry = new UIAnimUtil
        {
            elements = [new() { animType = type, obj = row, body = AnimBody.Children, offset = 50, duration = 1 }],
        };
        World.Add(row.With(entry));
        app.Step();
        for (var show = 0; show < 2; show++)
        {
            entry.Show();
            app.Wait(1);
            // After one second the first child has arrived and the second is only about to start,
            // still at its offset. For FromTop that is (50, 50).
            Assert.Equal((new(-50, 0), new(50 + x, y)), (Vector2.Round(first.Position), Vector2.Round(second.Position)));
            // The first round stops with the second child halfway, so the next Show must still
            // bring it to (50, 0) and not to where it was caught.
            app.Wait(show == 0 ? 0.5f : 1);
        }

        Assert.Equal(new(50, 0), Vector2.Round(second.Position));
    }

    /// <summary>
    /// The move and the joined fade fill the first second. The interval follows them although it
    /// says Join, and the switch follows the interval, so c comes on at 2 seconds: still off at
    /// 1.9, on at 2.1. A joined interval would have let it on at 1.
    /// </summary>
    [Fact]
    public void JoinedStepsRunTogetherButWaitsAndSwitchesAlwaysFollow()
    {
        Node a = new(), b = new(), c = new();
        World.Add(new Node().Holding(a, b, c).With(new UIAnimUtil
        {
            isPlayedOnLoaded = true,
            elements =
            [
                new() { animType = AnimType.FromTop, obj = a, offset = 50, duration = 1 },
                new() { animType = AnimType.FadeIn, obj = b, duration = 1, timing = AnimTiming.Join, ease = Ease.Linear },
                new() { animType = AnimType.Interval, duration = 1, timing = AnimTiming.Join },
                new() { animType = AnimType.Active, obj = c, timing = AnimTiming.Join },
            ],
        }));
        app.Wait(0.5f);
        Assert.Equal(0.5f, b.Need<Group>().Alpha, 0.02f);
        app.Wait(1.4f);
        Assert.False(c.Active);
        app.Wait(0.2f);
        Assert.True(c.Active);
    }

    [Theory]
    [InlineData("breath", 1, 1.5f)]
    [InlineData("float", 0, 20)]
    [InlineData("fade", 0.2f, 1)]
    [InlineData("tiles", 0.2f, 1)]
    [InlineData("rock", -10, 10)]
    public void IdleLoopsKeepSwingingBetweenTheirBoundsWithoutAJump(string kind, float low, float high)
    {
        var (node, tiles) = (World.Add(new Node()), new TileMap());
        (Component Loop, Func<float> Read) idle = kind switch
        {
            "breath" => (new SelfBreath { offsetRanged = 1.5f }, () => node.LocalScale.X),
            "float" => (new SelfFloat { offsetRanged = 20 }, () => node.Position.Y),
            "fade" => (new SelfFadeToggle { endValue = 0.2f, startDelay = 0.3f }, () => tiles.Alpha),
            "tiles" => (new SelfFadeTilemapToggle { endValue = 0.2f, tilemap = tiles }, () => tiles.Alpha),
            _ => (new SelfRotateToggle { waveScale = 10 }, () => node.Rotation),
        };
        node.With(tiles, idle.Loop);
        // A minute passes before measuring, so a start delay is over and a drift that builds up
        // with each swing would show.
        app.Wait(60);
        var values = new List<float>();
        while (values.Count < 600)
        {
            app.Step();
            values.Add(idle.Read());
        }

        // A twentieth of the range serves as tolerance for both bounds and as the largest change
        // between two frames. For rock that is 1 out of 20, so a loop that snapped back to its
        // start would fail.
        var slack = (high - low) / 20;
        Assert.Equal(low, values.Min(), slack);
        Assert.Equal(high, values.Max(), slack);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, slack));
    }

    [Theory]
    [InlineData(ExecuteTiming.OnStart, 1)]
    [InlineData(ExecuteTiming.OnEnable, 0)]
    public void AFadeInPlaysOnceOrEachTime(ExecuteTiming timing, float alphaOnReturn)
    {
        var node = World.Add(new Node().With(new SelfFadeInGroup { timing = timing, duration = 0.5f }));
        Assert.Equal(0, node.Need<Group>().Alpha);
        app.Wait(1);
        Assert.Equal(1, node.Need<Group>().Alpha);
        // Goes off and on with no frame between, so the alpha read next is what enabling itself
        // has set: 0 if the fade begins again, 1 if it had its only run.
        node.Hidden().Active = true;
        Assert.Equal(alphaOnReturn, node.Need<Group>().Alpha);
    }

    [Fact]
    public void AJellyTakesNoClickWhileItShakesAndIsNeverLeftLocked()
    {
        var (child, jelly, clicks) = (new Child(app), new SelfJelly(), 0);
        // The counter is a handler of its own beside OnClick, so a tap that goes uncounted was
        // held back by the button itself.
        var button = new Node().Sized(200, 200).With(jelly, new Button { Clicked = jelly.OnClick + new Action(() => clicks++) });
        World.Add(Stage("Test", button));
        child.Tap(button);
        child.TapAt(Screen.Size / 2);
        Assert.Equal(1, clicks);
        app.Wait(1);
        child.TapAt(Screen.Size / 2);
        // Hiding cuts the second shake short. If the lock were left on, the last tap would be lost
        // and the count would stay at 2.
        button.Hidden().Active = true;
        child.TapAt(Screen.Size / 2);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void ARollInterruptedHalfwayStillOpensFully()
    {
        var scroll = World.Add(new Node().Sized(300, 800).With(new RollExtend { isPlayOnLoaded = true }));
        app.Wait(0.3f);
        scroll.Hidden().Active = true;
        // The roll starts again from 100, yet must open to the 800 it was built with and not to
        // the height it had when it was hidden.
        Assert.Equal(100, scroll.Height);
        app.Wait(1);
        Assert.Equal(new(300, 800), scroll.Size);
    }

    [Fact]
    public void AWiggleStopsWhereItIsAndStartsUpright()
    {
        var wiggle = World.Add(new Node()).Add(new CuteRotate());
        app.Wait(0.9f);
        wiggle.Enabled = false;
        app.Wait(1);
        // A second has passed since the wiggle was disabled, so this is the angle it stopped at.
        // Enabling puts it back to 0 at once.
        Assert.InRange(wiggle.Node.Rotation, 20, 26);
        wiggle.Enabled = true;
        Assert.Equal(0, wiggle.Node.Rotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADissolveSwitchesItsNodeOnAndOff(bool isBuiltOn)
    {
        var (effect, adaptor) = (new Dissolve(), new UITransitionEffectAdaptor());
        var node = World.Add(new Node { Active = isBuiltOn }.With(effect, adaptor));
        Assert.False(node.Active);
        adaptor.Show();
        app.Wait(0.25f);
        // Half the factor after 0.25 seconds means 0.5 for a full run. Hiding takes as long: the
        // node is still on at 0.45 and off at 0.55.
        Assert.Equal(0.5f, effect.Factor, 0.05f);
        app.Wait(0.5f);
        adaptor.Hide();
        app.Wait(0.45f);
        Assert.True(node.Active);
        app.Wait(0.1f);
        Assert.False(node.Active);
    }
}
