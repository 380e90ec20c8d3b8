/*
 * Follows the guide hand that points a child at a node, either through a GuideTarget on the node
 * or by running the routines of GuideHandMgr directly. Show puts each target on the main canvas,
 * Playground moves time on, and Child reports whether the hand can be seen and taps it.
 */
namespace Tests.Game.Frame.Guide;

public sealed class GuideHandTests : IDisposable
{
    private readonly Playground app = new();
    private readonly Child child;

    public GuideHandTests() => child = new(app);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintShowsOnceOnADeviceUnlessItAlwaysDoes(bool isAlways)
    {
        var clicks = 0;
        Hinted();
        app.Wait(0.9f);
        Assert.False(child.Sees("Hand"));
        // The hand stands at the target's position plus its offset: (300, 100) + (10, 20) = (310,
        // 120).
        Assert.True(Vector2.Distance(new(310, 120), child.WaitFor("Hand", timeout: 1).Position) < 0.01f);
        // The tap lands on the hand, yet the button beneath must get it, and the hand must go.
        child.TapAt(Sight.CenterOf(child.WaitFor("Hand")));
        Assert.Equal((1, false), (clicks, child.Sees("Hand")));

        // The restart takes the nodes away but not the device's memory of the hint, so the target
        // is built again and shows its hand just when isAlways is set.
        app.Restart();
        Hinted();
        app.Wait(2);
        Assert.Equal(isAlways, child.Sees("Hand"));

        Node Hinted() => Show(new Node().Sized(400, 400).At(300, 100).With(
            new Button { Clicked = () => clicks++ },
            new GuideTarget { guideName = "tap", delay = 1, offset = new(10, 20), isAlways = isAlways }));
    }

    [Fact]
    public void TheHandIsLoadedOnceAgainAfterItsTargetHasGoneAndNotWhenCalledOff()
    {
        var (guide, first) = (GuideHandMgr.Instance, Show(new Node()));
        guide.StartRoutine(guide.ClickOn(first));
        // The first routine is still under way when this one runs, and the two must share a single
        // hand. Inactive nodes are counted so that a hidden spare would be found.
        app.Finish(guide.ClickOn(first));
        Assert.Single(World.Root.GetAllInChildren<GuideHandCtrl>(includeInactive: true));

        first.DestroyNow();
        var second = Show(new Node().Scaled(0.1f));
        guide.StartRoutine(guide.ClickOn(second));
        // Hiding comes straight after the request, so a hand that becomes ready later must stay
        // hidden.
        guide.HideHand();
        app.Wait(0.5f);
        Assert.False(child.Sees("Hand"));

        app.Finish(guide.ClickOn(second));
        // The hand was asked for while its target was at a tenth of its size. Once the target has
        // grown, the hand must have normal size, not ten times that.
        second.Scaled(1);
        Assert.Equal(1, child.WaitFor("Hand", timeout: 1).WorldScale.X, 0.01f);
        child.TapAt(Sight.CenterOf(child.WaitFor("Hand")));
        child.WaitUntilGone("Hand", timeout: 1);
    }

    [Fact]
    public void ADragIsShownAgainAndAgain()
    {
        app.Finish(GuideHandMgr.Instance.DragFrom(Show(new Node().At(-200, 0)), Show(new Node().At(200, 0))));
        var hand = GuideHandMgr.Instance.Ctrl!;
        // Each round samples the hand down at the start and then up and hidden at the end. The
        // second round finds the same states 6.2 seconds later, which proves the repeat.
        for (var round = 0; round < 2; round++)
        {
            app.Wait(1.9f);
            Assert.Equal((-200, "HandDown", true), (hand.node.Position.X, hand.animator.Current, child.Sees("Hand")));
            app.Wait(4.1f);
            Assert.Equal((200, "HandUp", false), (hand.node.Position.X, hand.animator.Current, child.Sees("Hand")));
            app.Wait(0.2f);
        }
    }

    private static Node Show(Node node) => (MainCanvas.Find() ?? World.Add(Stage("Test")).Need<Canvas>()).Node.Add(node);
}
