/*
 * Checks the effects that ClickCanvas draws under a finger, and the picture that ClickZoom
 * enlarges. Child presses, moves and releases at window positions, and the tests compare where the
 * effects appear with where the finger is.
 */
namespace Tests.Game.Frame.Touch;

public sealed class TouchEffectTests : AppTest
{
    [Fact]
    public void TouchEffectsFollowThePointerAcrossScenes()
    {
        ClickCanvas.Instance.Init();
        ClickCanvas.Instance.Show();
        App.Step(3);
        // This camera has its own place and size, so effects placed by a stale or assumed camera
        // would miss the pointer.
        Scenes.Register("Map", () =>
            Stage("Map").Set<Camera>(camera => (camera.HalfHeight, camera.Node.Position) = (5, new(40, 7))));
        Scenes.Load("Map");
        Assert.Single(World.FindAll<ClickEffect>());

        Child.Press(new(100, 200));
        // Holding still brings up the press effect; moving then replaces it with the drag effect,
        // so the two are not seen together.
        App.Wait(0.4f);
        Assert.Equal((new(100, 200), false),
            (Sight.CenterOf(Child.WaitFor("PressEffect", timeout: 0)), Child.Sees("DragEffect")));
        Child.MoveTo(new(300, 200));
        App.Wait(0.1f);
        Assert.Equal((new(300, 200), false),
            (Sight.CenterOf(Child.WaitFor("DragEffect", timeout: 0)), Child.Sees("PressEffect")));
        Child.Release();
        Assert.False(Child.Sees("DragEffect"));

        ClickCanvas.Instance.Hide();
        Child.Press(new(100, 200));
        Assert.False(Child.Sees("PressEffect"));
    }

    [Fact]
    public void AZoomGoesToTheMiddleAndBack()
    {
        var zoom = new ClickZoom();
        var picture = new Node().Sized(50, 50).At(300, 100).With(zoom, new Button { Clicked = zoom.OnClick });
        Show(picture);
        Child.Tap(picture);
        // The picture goes to the middle at six times its size, and the next tap must restore both
        // place and scale.
        Assert.Equal((Vector2.Zero, 6), (picture.Position, picture.LocalScale.X));
        Child.Tap(picture);
        Assert.Equal((new(300, 100), 1), (picture.Position, picture.LocalScale.X));
    }
}
