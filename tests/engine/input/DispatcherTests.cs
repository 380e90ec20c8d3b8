/*
 * Plays taps, drags and wheel turns into the running app and checks which of them reach a button
 * or a list. Counter builds the buttons, and all of them add to the one clicks field, so a test
 * reads a single total after several gestures.
 */
namespace Tests.Engine.Input;

public class DispatcherTests : AppTest
{
    private static readonly Vector2 Middle = new(960, 540);

    private int clicks;

    [Fact]
    public void AClickNeedsPressAndReleaseOnAnUncoveredControlWithInputOn()
    {
        Show(Counter(), Scrim().Hidden().As(out var cover));
        Child.TapAt(Middle);
        // The button reaches 100 from the middle, so a release 300 away is outside it and must not
        // click.
        Child.Drag(Middle, Middle + new Vector2(300, 0));
        Dispatcher.Enabled = false;
        Child.TapAt(Middle);
        (Dispatcher.Enabled, cover.Active) = (true, true);
        Child.TapAt(Middle);
        // Only the first tap counts. The others were released outside, made with input off, or
        // landed on the scrim.
        Assert.Equal(1, clicks);
        Assert.Throws<TimeoutException>(() => Child.Tap("Counter", timeout: 1));
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameIsStillSeenHeld()
    {
        // Both events wait in the queue before the frame begins. The release is held over to the
        // next frame, or a quick tap would never be seen as held.
        InputQueue.Post(new PointerDown(Middle));
        InputQueue.Post(new PointerUp(Middle));
        App.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);
        App.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
    }

    [Fact]
    public void AFlickOnAButtonScrollsItsListInsteadOfClickingAndComesToRestAtTheEnd()
    {
        Show(ScrollArea(400, 400, Column(0, Enumerable.Range(0, 5).Select(_ => Counter()))).Giving(out ScrollView view));
        // This point is below the 400 high view, where a button lies but is clipped away, so it
        // must not click.
        Child.TapAt(Middle + new Vector2(0, -300));
        Child.Drag(Middle + new Vector2(0, -100), Middle + new Vector2(0, 150), 0.1f);
        Assert.InRange(view.Offset, 200, 330);
        App.Wait(3);
        // Five buttons of 200 in a view of 400 leave 600 to scroll, and the flick coasts there.
        Assert.Equal((0, 600), (clicks, (int)Math.Round(view.Offset)));

        Child.Wheel(Middle, 1);
        App.Wait(3);
        Assert.InRange(view.Offset, 350, 500);
    }

    /// <summary>
    /// Window points count y downwards and screen points upwards, so the top of a 1280 by 720
    /// window maps to 1080. In a square window the screen is a band across the middle, and half way
    /// down stays half way up, 540.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640, 0, 960, 1080)]
    [InlineData(1000, 1000, 0, 500, 0, 540)]
    public void WindowPointsMapThroughTheLetterbox(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.True(Vector2.Distance(new(screenX, screenY), Screen.FromWindow(new(x, y), new(width, height))) < 1);

    private Node Counter() => new Node("Counter").Sized(200, 200).With(new Button { Clicked = () => clicks++ });
}
