/*
 * Drives a SubSystemRoot through showing and hiding a panel, and checks its status, its companion
 * nodes and the order of the panel's hooks. Panel builds a node whose Hooks record the root's
 * state in calls at the moment each hook runs. The panel can come from a template, a Catalog key
 * or an asset reference, and the tests expect the same course for each. ShowNode and HideNode are
 * run to their end, while StartShow and StartHide return at once and so can overlap.
 */
using static Game.Frame.Panels.SubSystemRootStatus;

namespace Tests.Game.Frame.Panels;

public sealed class PanelTests : IDisposable
{
    private readonly Playground app = new();
    private readonly List<string> calls = [];
    /// <summary>
    /// Both companions start hidden. The early one belongs to preShowHideNodes and comes on before
    /// PreShow; the late one belongs to showHideNodes and comes on after Show.
    /// </summary>
    private readonly Node early = new Node().Hidden(), late = new Node().Hidden();
    private readonly SubSystemRoot root;

    public PanelTests()
    {
        Catalog.Register("Panel", Panel);
        root = new() { preShowHideNodes = [early], showHideNodes = [late] };
        World.Add(Stage("Test", early, late, Sheet("Root").With(root)));
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("template")]
    [InlineData("key")]
    [InlineData("preloaded key")]
    [InlineData("reference")]
    public void HooksAndCompanionsFollowInOrderAndADestroyedPanelIsMadeAnew(string source)
    {
        if (source == "template") root.template = new(Panel);
        else if (source == "reference") root.assetRef = "Panel";
        else root.addr = "Panel";
        if (source == "preloaded key") root.PreloadNodeRes();
        root.hideDestroy = true;

        // Hiding a root that has shown nothing must leave its status at NONE and call no hook.
        app.Finish(root.HideNode(true));
        Assert.Equal(NONE, root.GetStatus());
        app.Finish(root.ShowNode());
        // Showing a panel that is already up must not run its hooks again; calls below holds a
        // single PreShow and Show.
        app.Finish(root.ShowNode());
        var first = root.PanelNode!;
        Assert.Equal((SHOW, true, true, true), (root.GetStatus(), first.ActiveInWorld, early.Active, late.Active));
        app.Finish(root.HideNode(true));
        Assert.Equal((HIDE, true, false, false), (root.GetStatus(), first.IsDestroyed, early.Active, late.Active));
        // The words after each hook are the root's status, then whether early and late are on. By
        // the time Hide runs, late is already off, while early stays on until the hide is over.
        Assert.Equal(["PreShow SHOWING True False", "Show SHOWING True False", "Hide HIDING True False"], calls);

        app.Finish(root.ShowNode());
        // The destroyed panel must be replaced by a new node and must not remain among the
        // children.
        Assert.NotSame(first, Assert.Single(root.Node.Children));
    }

    [Fact]
    public void OverlappingRequestsMakeOnePanel()
    {
        root.addr = "Panel";
        Assert.Null(root.PanelNode);
        root.StartShow();
        // The second request comes before the first has had any time to make its panel, so the
        // root must notice the work under way.
        root.StartShow();
        app.Wait(0.5f);
        Assert.Same(root.PanelNode, Assert.Single(root.Node.Children));
    }

    [Fact]
    public void AHideThatEndsThePanelDuringAShowLeavesTheRootAbleToShow()
    {
        (root.template, root.hideDestroy) = (new(Panel), true);
        root.StartShow();
        // The hide arrives in the middle of the show and destroys the panel under it. A status
        // left at SHOWING would make the later ShowNode useless.
        root.StartHide();
        app.Wait(0.2f);
        app.Finish(root.ShowNode());
        Assert.Equal(SHOW, root.GetStatus());
        Assert.Single(root.Node.Children);
    }

    /// <summary>
    /// The cases are an empty key, a key that is not registered and a template that throws.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Missing", false)]
    [InlineData("", true)]
    public void APanelThatCannotBeMadeLeavesTheScreenWorking(string key, bool hasBrokenTemplate)
    {
        (root.addr, root.template) = (key, hasBrokenTemplate ? new(() => throw new InvalidDataException()) : null);
        // Input is off beforehand, as during a transition. A failed show must turn it on again, or
        // the screen would stay dead.
        Dispatcher.Enabled = false;
        app.Finish(root.ShowNode());
        Assert.Equal((HIDE, false, true), (root.GetStatus(), early.Active, Dispatcher.Enabled));
        Assert.Single(app.Log.Errors, error => error.Contains("cannot be made"));
    }

    [Fact]
    public void AFadeOutComesBeforeTheHideAndInverseCompanionsReturnAfterIt()
    {
        (root.template, root.transitionMode, root.showHideInverse) = (new(Panel), SubTransition.FADE, true);
        app.Finish(root.ShowNode());
        Assert.Null(root.PanelNode!.Get<Group>());
        root.StartHide();
        app.Wait(0.1f);
        Assert.InRange(root.PanelNode.Need<Group>().Alpha, 0.1f, 0.5f);
        // Two calls mean that the Hide hook has not run yet. With showHideInverse the companions
        // are off while the panel is up; late returns as the hide starts and early when it ends.
        Assert.Equal((2, false, true), (calls.Count, early.Active, late.Active));
        app.Wait(0.2f);
        Assert.True(early.Active);
    }

    /// <summary>
    /// Left alone, the panel is gone by 3.2 seconds. A touch after the first second must keep it up
    /// for at least the 2.2 seconds that follow.
    /// </summary>
    [Theory]
    [InlineData(false, HIDE)]
    [InlineData(true, SHOW)]
    public void AnUntouchedPanelHidesItself(bool isTouched, SubSystemRootStatus expected)
    {
        (root.template, root.isLoadOnPlay) = (new(Panel), true);
        root.Node.Add(new SubRootAutoHide());
        app.Wait(1);
        if (isTouched) new Child(app).TapAt(new(5, 5));
        app.Wait(2.2f);
        Assert.Equal(expected, root.GetStatus());
    }

    [Fact]
    public void ANumberWaitsThenCountsUpToItsValue()
    {
        var label = World.Add(new Node().With(new Label(), new Score())).Need<Label>();
        app.Wait(0.15f);
        Assert.Equal("3", label.Text);
        app.Wait(0.25f);
        // The count starts at 3 and ends at 20, so a value strictly between them shows that it is
        // running and did not jump.
        Assert.InRange(int.Parse(label.Text), 4, 19);
        app.Wait(2);
        Assert.Equal("20", label.Text);
    }

    private Node Panel() =>
        new Node("Panel").Hidden().With(new Hooks(hook => calls.Add($"{hook} {root.GetStatus()} {early.Active} {late.Active}")));

    private sealed class Hooks(Action<string> note) : ISubSys
    {
        public override IEnumerator PreShow() => Noted("PreShow");

        public override IEnumerator Show() => Noted("Show");

        public override IEnumerator Hide() => Noted("Hide");

        private IEnumerator Noted(string hook)
        {
            // An iterator's body does not run until it is stepped. A note written after this yield
            // proves that the root carried the hook past its first frame.
            yield return null;
            note(hook);
        }
    }

    private sealed class Score : RunNumLoaderBase
    {
        protected override void SetValue() => (displayValue, realValue) = (3, 20);

        protected override void UpdateValue() { }
    }
}
