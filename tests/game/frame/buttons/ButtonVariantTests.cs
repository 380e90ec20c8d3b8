/*
 * Tries the button kinds that open links, copy, show toasts, play animations, report long presses
 * and open or close panels. Place puts each button on a shared canvas, the simulated child taps
 * it, and the checks read the device, the message bus or the nodes. The Playground is created
 * first, because field initialisers run in the order they are written and canvas is added to its
 * world.
 */
namespace Tests.Game.Frame.Buttons;

public sealed class ButtonVariantTests : IDisposable
{
    private readonly Playground app = new();
    private readonly Child child;
    private readonly Node canvas = World.Add(Stage("Test")).Find("Canvas")!;

    public ButtonVariantTests() => child = new(app);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("https://example.org/a", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("calc.exe", 0)]
    public void ALinkOpensOnlyWebAddresses(string url, int opened)
    {
        child.Tap(Place(new CustomBtn_WebLink { url = url }));
        Assert.Equal(opened, app.Device.Opened.Count);
    }

    [Fact]
    public void ButtonsCopyToastAndAnimate()
    {
        child.Tap(Place(new CustomBtn_CopyText { textToCopy = "床前" }));
        // Without a toast text the copy is silent, so no Toast exists yet.
        Assert.Equal(("床前", null), (app.Device.Clipboard, World.Find<Toast>()));
        child.Tap(Place(new CustomBtn_CopyText { toastText = "复制成功" }));
        child.WaitFor("复制成功", timeout: 1);
        child.Tap(Place(new CustomBtn_ShowToast { toastContent = "还没开放" }));
        child.WaitFor("还没开放", timeout: 1);

        var spinner = Place(new CustomBtn_PlayAnim { animName = "Spin" });
        child.Tap(spinner.With(new Animator().State("Spin", () => spinner.RotateTo(90, 0.1f))));
        app.Wait(0.2f);
        Assert.Equal(90, spinner.Rotation, 0.01f);
    }

    /// <summary>
    /// Holding an enabled button raises one click, and letting go on it raises another. A slide of
    /// 400 leaves the 100 wide button, so the last click is missing. Disabled, it still reports
    /// start and end but no click.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "start click end click")]
    [InlineData(true, 400, "start click end")]
    [InlineData(false, 0, "start end")]
    public void ALongPressReportsBothEnds(bool isEnabled, float slide, string expected)
    {
        var heard = new List<string>();
        foreach (var name in new[] { "start", "click", "end" }) MsgV2.Add(EventField.LOADING, name, () => heard.Add(name));
        var button = Place(new CustomBtn_LongPress
        {
            startEvent = "start",
            eventName = "click",
            endEvent = "end",
            actionType = ActionType.HOLD,
            btnEnable = isEnabled,
        });
        app.Step();
        child.Press(Sight.CenterOf(button));
        child.MoveTo(Sight.CenterOf(button) + new Vector2(0, slide));
        app.Wait(0.3f);
        // The press shrinks the button in all three cases, even when it is disabled or the finger
        // has slid off.
        Assert.Equal(0.9f, button.LocalScale.X);
        child.Release();
        app.Step(2);
        Assert.Equal((expected, 1), (string.Join(' ', heard), button.LocalScale.X));
    }

    [Fact]
    public void AnOpenerThatItsPanelSwitchesOffStillHandsOverToTheCloser()
    {
        var closer = new CustomBtn_SubClose();
        var opener = Place(new CustomBtn_SubOpen { subName = "Root", subCloseBtn = closer });
        Place(closer).Hidden();
        // Showing the panel hides the opener in the middle of its own tap. The closer must come on
        // all the same, or the next tap would have nothing to hit.
        var root = canvas.Add(new Node("Root")).Add(
            new SubSystemRoot { template = new(() => new("Panel")), preShowHideNodes = [opener], showHideInverse = true });
        child.Tap(opener);
        child.Tap(closer.Node);
        app.Wait(0.2f);
        Assert.Equal((SubSystemRootStatus.HIDE, true, false), (root.GetStatus(), opener.Active, closer.Node.Active));
    }

    [Fact]
    public void TogglesWorkARootWhichShowsItsCloseButtonInFront()
    {
        var closer = new CustomBtn_SubClose();
        Place(closer).Hidden();
        var root = canvas.Add(new Node()).Add(new SubSystemRoot { template = new(() => new("Panel")), closeBtn = closer });
        child.Tap(Place(new CustomBtn_SubToggle { subRoot = root }));
        app.Wait(0.1f);
        // The last child is drawn in front. The closer was placed before the toggle button, so it
        // must have been moved to the end when the panel opened.
        Assert.Equal((true, true, closer.Node), (child.Sees("Panel"), closer.Node.Active, canvas.Children[^1]));
        child.Tap(Place(new CustomBtn_SubToggle { subRoot = root, subType = HandleSubType.HIDE }));
        child.WaitUntilGone("Panel", timeout: 1);
        // With no root set, the tap only has to leave a message in the log.
        child.Tap(Place(new CustomBtn_SubToggle()));
        Assert.True(app.Log.Mentions("遗漏SubRoot"));
    }

    /// <summary>
    /// No opener has handed this closer a panel, so it loads its backup scene, which has to be
    /// registered beforehand.
    /// </summary>
    [Fact]
    public void ACloserWithoutAPanelGoesBack()
    {
        Scenes.Register("Lobby", () => Stage("Lobby"));
        child.Tap(Place(new CustomBtn_SubClose { backupSceneName = "Lobby" }));
        app.WaitUntil(() => Scenes.Current == "Lobby", timeout: 1);
    }

    /// <summary>
    /// Each place is 110 further on than the last for a width of 100, so buttons do not overlap and
    /// a tap hits just one.
    /// </summary>
    private Node Place(CustomBtn button) =>
        canvas.Add(new Node().Sized(100, 100).At(110 * canvas.Children.Count, 0).With(button));
}
