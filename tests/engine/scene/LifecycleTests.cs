/*
 * Pins down how nodes and their components live: when callbacks are heard, what a scene change or
 * a restart clears away, and what copying and reparenting preserve. A test builds nodes, puts them
 * into the world and plays frames with `App.Step` or game time with `App.Wait`. The private
 * components at the end are its instruments: one writes its callbacks into a list, one throws, and
 * one holds references for the copy to redirect.
 */
namespace Tests.Engine.Scene;

public class LifecycleTests : AppTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ComponentsHearNothingOutsideTheWorldAndEverythingInOrderInside()
    {
        var node = new Node().With(new Probe { Heard = heard });
        App.Step();
        Assert.Empty(heard);

        World.Add(node);
        App.Step();
        node.Active = false;
        App.Step();
        node.Active = true;
        // The pause does not hold back the steps played here, and `Destroy` takes effect late: the
        // node still hears frame and late, then disable and destroy. The second step adds nothing.
        // Start is not heard again after the second enable.
        App.Run.SetPaused(true);
        node.Destroy();
        App.Step(2);

        Assert.Equal("create enable start frame late disable enable pause frame late disable destroy", string.Join(' ', heard));
    }

    [Fact]
    public void PhysicsStepsFiftyTimesAGameSecond()
    {
        var probe = World.Add(new Node()).Add(new Probe());
        App.Wait(1);
        Time.Scale = 0.5f;
        App.Wait(1);
        // A second at full speed gives 50 steps and one at half speed 25.
        Assert.Equal(75, probe.PhysicsSteps);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackAndIsLoggedWithItsOwner()
    {
        World.Add(new Node("Culprit").With(new Thrower(), new Probe { Heard = heard }));

        // The step hands the exception on to the test, yet the probe beside the thrower has heard
        // its frame by then.
        Assert.Throws<DivideByZeroException>(() => App.Step());

        Assert.Contains("frame", heard);
        Assert.Contains(App.Log.Errors, line => line.Contains("Thrower") && line.Contains("Culprit"));
    }

    [Fact]
    public void ASceneChangeSparesKeptNodesAndAFailedOneSparesTheScene()
    {
        Scenes.Register("A", () => new Node("InA"));
        var (kept, old) = (World.Keep(new Node()), World.Add(new Node()));

        // Both loads are asked for before a frame is played, so the failed one must not undo the
        // good one.
        var (good, bad) = (Scenes.LoadAsync("A"), Scenes.LoadAsync("Nowhere"));
        App.Step();

        Assert.True(good.Succeeded && bad.Error is KeyNotFoundException);
        Assert.True(kept.IsAlive() && !old.IsAlive());
        Assert.Equal("A", Scenes.Current);
        Assert.NotNull(World.Find("InA"));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndAtTheSameOutsiders()
    {
        var outsider = new Node();
        var original = new Node().Holding(new Node("Part").As(out var part).With(new Button()));
        var links = original.Add(new Links { Inner = part, Both = [part, outsider] });
        part.Need<Button>().Clicked = links.Count;

        var copy = Template.Of(original).Instantiate();
        // The button sits on the child, and its copied handler must count on the copy's `Links`,
        // leaving the original at 0.
        copy.Need<Button>().Clicked!();

        Assert.Same(copy.Children[0], copy.Need<Links>().Inner);
        Assert.Equal([copy.Children[0], outsider], copy.Need<Links>().Both);
        Assert.Equal((1, 0), (copy.Need<Links>().Clicks, links.Clicks));
    }

    [Fact]
    public void ReparentingKeepsWorldPlacementAndAnchorsFollowTheParent()
    {
        var parent = World.Add(new Node().At(100, 50).Sized(400, 200).Scaled(2).Rotated(90));
        var child = World.Add(new Node().At(10, 20));
        child.SetParent(parent);
        Assert.True(Vector2.Distance(new(10, 20), child.Position) < 1e-3f);
        Assert.Equal((Vector2.One, 0), (child.WorldScale, child.WorldRotation));

        var filling = parent.Add(new Node().Filling(10, 20, 30, 40));
        parent.Size = new(600, 300);
        // The margins come off the new size: 600 - 10 - 30 = 560 and 300 - 20 - 40 = 240. The
        // centre moves by half their difference: (10 - 30) / 2 = -10 and (40 - 20) / 2 = 10.
        Assert.Equal((new Vector2(560, 240), new Vector2(-10, 10)), (filling.Size, filling.LocalPosition));
    }

    [Fact]
    public void ARestartForgetsAllStateAndTheSameSeedGivesTheSameRun()
    {
        var first = Chance.Int(0, int.MaxValue);
        World.Keep(new Node("Old").With(new Probe { Heard = heard }));
        Time.Scale = 0;
        App.Restart();
        // A restart takes down even a kept node, which hears quit first.
        Assert.Equal(["quit", "disable", "destroy"], heard[^3..]);
        Assert.Equal((1, null), (Time.Scale, World.Find("Old")));

        using var twin = new Playground();
        Assert.Equal(first, Chance.Int(0, int.MaxValue));
    }

    private sealed class Probe : Component
    {
        public List<string> Heard = [];
        public int PhysicsSteps;

        protected override void OnCreate() => Heard.Add("create");
        protected override void OnEnable() => Heard.Add("enable");
        protected override void OnStart() => Heard.Add("start");
        /// <summary>
        /// Counted and not listed, so physics steps cannot disturb the expected order of the other
        /// callbacks.
        /// </summary>
        protected override void OnPhysicsStep() => PhysicsSteps++;
        protected override void OnFrame() => Heard.Add("frame");
        protected override void OnLateFrame() => Heard.Add("late");
        protected override void OnDisable() => Heard.Add("disable");
        protected override void OnDestroy() => Heard.Add("destroy");
        protected override void OnPause(bool paused) => Heard.Add("pause");
        protected override void OnQuit() => Heard.Add("quit");
    }

    private sealed class Thrower : Component
    {
        protected override void OnStart() => throw new DivideByZeroException();
    }

    private sealed class Links : Component
    {
        public Node? Inner;
        public List<Node> Both = [];
        public int Clicks;

        public void Count() => Clicks++;
    }
}
