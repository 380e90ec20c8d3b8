/*
 * Takes the Router through scene changes and checks its history, covers, input blocking and
 * clean-up. The constructor registers six pages, all made by Page, and loads Home, so each history
 * begins there. A change runs over several frames, so most tests use Go, which requests it and
 * waits until the status is NONE again. Tests that look at a change halfway call LoadScene
 * themselves and wait for a scene or an orientation.
 */
namespace Tests.Game.Frame.Routing;

public sealed class RouterTests : IDisposable
{
    private readonly Playground app = new();
    private readonly Child child;
    /// <summary>
    /// Counts pages built, Home in the constructor included, so that a reload can be told from
    /// doing nothing.
    /// </summary>
    private int builds;

    public RouterTests()
    {
        child = new(app);
        foreach (var name in new[] { "Home", "Login", "Lobby", "Map", "ExerciseWrite", "Report" })
            Scenes.Register(name, () => Page(name));
        Scenes.Load("Home");
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// BACK Map finds no Map in the history and so goes to the entry before Login, which is Home.
    /// BACK Lobby has nothing behind Home and therefore goes to the scene it names. RELOAD Login
    /// ignores the name and stays on Map.
    /// </summary>
    [Theory]
    [InlineData("FORWARD Lobby", "Home Lobby", "Home")]
    [InlineData("FORWARD Login,BACK Map", "Home", "Login")]
    [InlineData("BACK Lobby", "Home Lobby", "Home")]
    [InlineData("HUB Lobby,HUB Map,RELOAD Login", "Home Lobby Map", "Lobby")]
    public void TheHistoryDecidesWhereARequestLeads(string requests, string history, string previous)
    {
        foreach (var words in requests.Split(',').Select(request => request.Split(' ')))
            Go(words[1], TransType.NONE, Enum.Parse<RouterType>(words[0]));
        Assert.Equal(history.Split(' '), Router.Instance.sceneHistory);
        Assert.Equal((history.Split(' ')[^1], previous), (Scenes.Current, Router.Instance.previousSceneName));
    }

    [Fact]
    public void AChangeGoesThroughUnderAPopUpThatHoldsTime()
    {
        app.Do(() => MsgCtrl.SetContentPop("休息", "一下", "好", "", null, null));
        // At a time scale of 0.001 this delay would last 2000 seconds, so the change must not wait
        // on the slowed clock.
        app.Do(() => Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD, delay: 2));
        app.WaitUntil(() => Scenes.Current == "Lobby" && Router.Instance.status == RouterStatus.NONE);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AChangeEmptiesTheBusAtOnceDropsOtherRequestsAndKeepsTheGateShutForASecond()
    {
        var heard = 0;
        MsgV2.Add(EventField.HOME, "Ping", () => heard++);
        child.Tap("Onward");
        // Home is still the current scene here, but its listeners must already be gone.
        MsgV2.Broadcast(EventField.HOME, "Ping");
        // This request comes while the change to Lobby is running and must be dropped, not queued;
        // the test ends in Lobby.
        Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD);
        Assert.Equal((0, "Home"), (heard, Scenes.Current));

        app.WaitUntil(() => Scenes.Current == "Lobby");
        // The new scene is loaded, but the gate has to stay fully shut and taps blocked for nearly
        // a second more.
        app.Wait(0.95f);
        Assert.Equal(0, World.Find<GateLeaves>()!.Openness);
        Assert.False(child.CanTap("Onward"));
        AwaitIdle();
        Assert.True(child.CanTap("Onward"));
        Assert.Equal(("Lobby", 1), (Scenes.Current, app.Device.Collections));

        // The router must still hear this although the change emptied the bus.
        MsgV2.Broadcast(EventField.ROUTER, "InitFinished");
        Assert.True(Router.Instance.isNewSceneInitFinished);
        Assert.Collection(AnalyticsUtil.Instance.eventList.Where(line => line.Contains("scene_")),
            line => Assert.Contains("scene_end_Home", line), line => Assert.Contains("scene_start_Lobby", line));
    }

    [Theory]
    [InlineData(TransType.GATE)]
    [InlineData(TransType.FADE)]
    public void NothingOfEitherSceneShowsWhileTheScreenTurns(TransType transition)
    {
        child.Window = new(487, 411);
        // Going to Report turns the screen upright and going on to Lobby turns it back, so both
        // directions are covered.
        foreach (var (scene, orientation) in new[] { ("Report", Orientation.Portrait), ("Lobby", Orientation.Automatic) })
        {
            Router.Instance.LoadScene(scene, transition, RouterType.FORWARD);
            app.WaitUntil(() => Screen.Orientation == orientation);
            Assert.False(ShowsAPage());
            AwaitIdle();
            // The same check must find a page once the cover has gone; otherwise the one above
            // could pass without proving anything.
            Assert.True(ShowsAPage());
        }
    }

    [Fact]
    public void AReloadIsImmediateAndUncovered()
    {
        Go("Map", TransType.NONE);
        Router.Instance.LoadScene("Map", TransType.FADE, RouterType.RELOAD);
        // The builds are Home, Map and Map again. Nothing is awaited after the request, so the
        // reload must be complete when LoadScene returns, and the FADE asked for is not used.
        Assert.Equal((3, RouterStatus.NONE, 1), (builds, Router.Instance.status, app.Device.Collections));
        Assert.Null(World.Find<RouterTrans>());
    }

    /// <summary>
    /// One name is not registered at all; the other has a builder that throws.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Broken")]
    public void AFailedChangeLeavesAWorkingScreen(string scene)
    {
        Scenes.Register("Broken", () => throw new InvalidDataException());
        Dispatcher.Enabled = false;
        Go(scene, TransType.GATE);
        Assert.Contains(app.Log.Errors, error => error.Contains(scene));
        Assert.DoesNotContain(scene, Router.Instance.sceneHistory);
        // The answer appears only if input is on again and the page's listener is on the bus, so
        // this covers both.
        child.Tap("Ask");
        child.WaitFor("Answered");
    }

    [Theory]
    [InlineData("ExerciseWrite", true, true)]
    [InlineData("Map", true, true)]
    [InlineData("Map", false, false)]
    [InlineData("Login", true, false)]
    public void LeavingALessonMutedBringsAReminder(string left, bool isMuted, bool reminds)
    {
        Scenes.Load(left);
        app.Device.IsMuted = isMuted;
        Go("Lobby", TransType.FADE);
        app.Wait(1);
        Assert.Equal(reminds, child.Sees("学习需要打开设备音量哦！"));
    }

    /// <summary>
    /// The map's template is let go when a change leads away from Map. A reload stays on Map, and
    /// leaving Login does not concern it, so both keep the template.
    /// </summary>
    [Theory]
    [InlineData("Map", RouterType.FORWARD, false)]
    [InlineData("Map", RouterType.RELOAD, true)]
    [InlineData("Login", RouterType.FORWARD, true)]
    public void OnlyLeavingTheMapReleasesIt(string left, RouterType operation, bool isKept)
    {
        Go(left, TransType.NONE);
        PoemMgr.Instance.mapTemplate = new(() => new());
        Go("Lobby", TransType.FADE, operation);
        app.Wait(2);
        Assert.Equal(isKept, PoemMgr.Instance.mapTemplate is not null);
    }

    [Fact]
    public void AnOpenUsesWhicheverCoverIsThereAndRemovesIt()
    {
        app.Finish(Router.Instance.TransFadeClose(0.2f));
        Assert.IsType<FadeTrans>(Router.Instance.GetGateTrans());
        // A gate opening is asked for while a fade covers the screen. The cover that is there must
        // be opened and removed.
        app.Finish(Router.Instance.TransGateOpen());
        Assert.Null(World.Find<RouterTrans>());
    }

    [Fact]
    public void AnAddedSceneComesAndGoesBesideTheCurrentOne()
    {
        app.Finish(Router.Instance.LoadSceneAsync("Map"));
        // The added scene stands in the world, but Home must remain the current one.
        Assert.Equal(("Home", true), (Scenes.Current, World.Find("Map") is not null));
        app.Finish(Router.Instance.UnLoadSceneAsync("Map"));
        Assert.Null(World.Find("Map"));
    }

    [Fact]
    public void ALongHistoryLosesItsOldestEntriesAndStillLeadsBack()
    {
        for (var i = 0; i < 150; i++) Go(i % 2 == 0 ? "Lobby" : "Login", TransType.NONE);
        // Home was the oldest entry and has been dropped, so the request falls back to the entry
        // before the current one. The last step, i = 149, went to Login, which makes that Lobby.
        Go("Home", TransType.NONE, RouterType.BACK);
        Assert.Equal("Lobby", Scenes.Current);
        Assert.DoesNotContain("Home", Router.Instance.sceneHistory);
    }

    [Fact]
    public void TheLoadingPanelOutlivesASceneAndIsNeverTakenForItsCanvas()
    {
        Scenes.Register("Untagged", () => new Node("Plain").With(new Canvas()));
        Router.Instance.ShowLoading();
        // Shows are not counted: after two of them a single HideLoading has to clear the panel.
        Router.Instance.ShowLoading();
        Canvas? canvas = null;
        foreach (var (scene, expected) in new[] { ("Lobby", "Canvas"), ("Untagged", "Plain") })
        {
            Go(scene, TransType.NONE);
            // On the second pass the variable still holds the canvas of the scene just left, which
            // must be replaced. The loading panel is up as well and must not be chosen.
            Router.Instance.SetCurrCanvas(ref canvas);
            Assert.Equal((expected, true), (canvas!.Node.Name, child.Sees("正在加载……")));
        }

        Router.Instance.HideLoading();
        child.WaitUntilGone("正在加载……", timeout: 0.1f);
    }

    [Fact]
    public void AGateOfPartsReturnsToWhereItStarted()
    {
        Node[] parts = [.. Enumerable.Range(1, 5).Select(i => World.Add(new Node().At(100 * i, 10 * i)))];
        var gate = World.Add(new Node()).Add(
            new GateTransition { left = parts[0], right = parts[1], top = parts[2], bottom = parts[3], candleHandle = parts[4] });
        app.Step();
        gate.CloseOnLEG(0.1f);
        app.Wait(0.2f);
        gate.OpenOnLEG(0.1f);
        app.Wait(0.2f);
        // Parts start at (100i, 10i) and open by 200 along one axis: the left one from (100, 10)
        // to (-100, 10), the top one from (300, 30) to (300, 230). The candle handle goes down
        // with the bottom part.
        Assert.Equal([new(-100, 10), new(400, 20), new(300, 230), new(400, -160), new(500, -150)],
            parts.Select(part => Vector2.Round(part.Position)));
        // Opening for the lobby brings the parts back to where they began, without an offset left
        // over from the LEG moves.
        gate.OpenOnLobby(0.1f);
        app.Wait(0.2f);
        Assert.Equal(Enumerable.Range(1, 5).Select(i => new Vector2(100 * i, 10 * i)),
            parts.Select(part => Vector2.Round(part.Position)));
    }

    [Fact]
    public void StartingATransitionCancelsItsEnding()
    {
        var veil = World.Add(new Node().With(new Box())).Add(new Transition());
        veil.EndTransition();
        app.Step(3);
        // StartTransition returns its own length, so the wait ends just after it. The ending begun
        // three frames earlier would otherwise hide the node in the meantime.
        app.Wait(veil.StartTransition() + 0.1f);
        Assert.Equal((TransitionStatus.MIDDLE, true), (veil.status, veil.Node.Active));
        veil.EndTransition();
        app.Wait(0.3f);
        Assert.Equal((TransitionStatus.NONE, false), (veil.status, veil.Node.Active));
    }

    /// <summary>
    /// Builds a page with a hidden answer, a button that reveals it over the bus and one that goes
    /// on to Lobby. The listener is added during the build, so a change must empty the bus before
    /// it builds the next page.
    /// </summary>
    private Node Page(string name)
    {
        builds++;
        var answer = new Node("Answered").Hidden();
        MsgV2.Add(EventField.GAME, "Ask", () => { answer.Active = true; });
        // The coloured box fills the page on the popup layer at a high order, so a cover has to be
        // drawn above even that to hide it.
        return Stage(name, answer,
            new Node().Filling()
                .With(new Sorting { Layer = SortingLayers.Popup, Order = 1000 }, new Box { Color = new(1, 0, 1) }),
            new Node("Ask").Sized(100, 100).At(200, 0).With(Raises(EventField.GAME, "Ask")),
            new Node("Onward").Sized(100, 100).With(new CustomBtn_Router { sceneName = "Lobby" }));
    }

    // The pages are magenta, which no cover is.
    private bool ShowsAPage()
    {
        using var picture = child.Look();
        // Each pixel is four bytes. Magenta (255, 0, 255) has red and blue far above green, while
        // greys, with all three equal, do not pass.
        return picture.Pixels.ToArray().Chunk(4).Any(pixel => pixel[0] > pixel[1] + 60 && pixel[2] > pixel[1] + 60);
    }

    private void Go(string scene, TransType transition, RouterType operation = RouterType.FORWARD)
    {
        Router.Instance.LoadScene(scene, transition, operation);
        AwaitIdle();
    }

    /// <summary>
    /// A request that has already finished leaves the status at NONE, so this also serves changes
    /// that take no time.
    /// </summary>
    private void AwaitIdle() => app.WaitUntil(() => Router.Instance.status == RouterStatus.NONE);
}
