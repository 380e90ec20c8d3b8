/*
 * Measures scrolling, scaling and sizing components on the Canvas node of a test stage, in time
 * that the Playground advances. Each test attaches a component, steps or waits so that it can act,
 * and then reads the resulting offset, match or size. List supplies the scroll view for the tests
 * about lists. Screen.Orientation is set before the components that depend on it are added.
 */
namespace Tests.Game.Frame.Fitters;

public sealed class FitterTests : IDisposable
{
    private readonly Playground app = new();
    private readonly Node canvas = World.Add(Stage("Test")).Find("Canvas")!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Rows are 100 high and the view 400. Row 8 begins at 800; with share 1 its lower edge meets
    /// the view's, giving 800 - (400 - 100) = 500. Row 19 begins at 1900 but is held to the
    /// furthest offset, 2000 - 400 = 1600.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 800)]
    [InlineData(8, 1, 500)]
    [InlineData(0, 0, 0)]
    [InlineData(19, 0, 1600)]
    public void ARowIsBroughtIntoLineAsFarAsTheContentAllows(int row, float share, float offset)
    {
        var (view, auto) = List(new());
        auto.SetCurrRect(view.Content!.Children[row], 0, share);
        app.Wait(0.2f);
        auto.Pause();
        // A whole second passes while paused, enough to finish the movement, so an offset still
        // short of the target proves that the pause holds.
        app.Wait(1);
        Assert.InRange(view.Offset, offset * 0.3f, offset * 0.6f);
        auto.Resume();
        app.Wait(1);
        Assert.InRange(view.Offset, offset - 50, offset + 1);
    }

    [Fact]
    public void AListCanPlayItselfToTheEnd()
    {
        var (view, _) = List(new() { playOnEnable = true, autoPlayDuration = 2 });
        app.Wait(1);
        Assert.InRange(view.Progress, 0.45f, 0.55f);
        app.Wait(1.2f);
        Assert.Equal(1, view.Progress, 0.001f);
    }

    [Fact]
    public void TheCanvasSnapsToPixelsOnlyAtRestAndABarFillsAsTheListScrolls()
    {
        var (view, _) = List(new());
        var fill =
            new ScrollBarFillArea { scrollbar = new() { View = view }, area = new(), scrollbarRect = new Node().Sized(300, 10) };
        // The fill does not follow the bar by itself here; this handler is what passes each change
        // on to it.
        fill.scrollbar.Changed = _ => fill.UpdateArea();
        canvas.Add(fill.scrollbarRect.At(0, 400).With(fill.scrollbar, fill));
        view.Node.Add(new ScrollPixelPerfect());
        new Child(app).Drag(new(960, 400), new(960, 600));
        Assert.False(canvas.Need<Canvas>().PixelPerfect);
        // The drag leaves the list moving, and snapping may return once it has come to rest, for
        // which four seconds are enough.
        app.Wait(4);
        Assert.True(canvas.Need<Canvas>().PixelPerfect);
        // The bar is 300 wide, so the fill may reach 300 times the progress, with 1 allowed for
        // rounding.
        Assert.InRange(fill.area.Width, 30, 300 * view.Progress + 1);
    }

    /// <summary>
    /// The last two values are the match with the modifier on and after it is switched off, when
    /// the fitter's PreferCenter applies again. With Automatic orientation the starting 0.5 stays
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Automatic, CanvasScaleMode.ForceHeight, 0.5f, 0.5f)]
    [InlineData(Orientation.Portrait, CanvasScaleMode.PreferOuter, 0, 1)]
    [InlineData(Orientation.Portrait, CanvasScaleMode.ForceWidth, 0, 1)]
    public void AModifierChangesTheFitWhileItIsOn(Orientation orientation, CanvasScaleMode mode, float during, float after)
    {
        Screen.Orientation = orientation;
        var scaler = canvas.Add(new CanvasScaler { Match = 0.5f });
        canvas.Add(new CanvasFitter { scaleMode = CanvasScaleMode.PreferCenter });
        app.Step();
        var modifier = canvas.Add(new CanvasFitterModifier { scaleMode = mode });
        // No step comes between the change and the check, so the modifier must act as soon as it
        // is added, and likewise when disabled.
        Assert.Equal(during, scaler.Match);
        modifier.Enabled = false;
        Assert.Equal(after, scaler.Match);
    }

    [Fact]
    public void APictureCoversAnUprightCanvas()
    {
        Screen.Orientation = Orientation.Portrait;
        var picture = canvas.Add(new Node().Sized(1920, 1080).With(new RTFitter()));
        app.Step();
        // Height times scale is compared, so it does not matter which of them the fitter changes.
        // At an unchanged height of 1080 the scale would be about 1.78.
        Assert.Equal(1920, picture.Height * picture.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void ASheetReachesPastItsLastLine()
    {
        var line = canvas.Add(new Node().Sized(100, 40).At(0, -200));
        var sheet = canvas.Add(new Node().Pivoted(Anchor.Top).At(0, 100)
            .With(new ResizeHeight { targetRt = line, isAutoResize = true }));
        app.Step();
        // The sheet hangs from y = 100 and the line is at -200, which is 300 lower. A height of
        // 370 therefore goes 70 beyond the line's position.
        Assert.Equal(370, sheet.Height);
    }

    /// <summary>
    /// Twenty rows of 100 make content 2000 high in a view of 400. The step lets the layout run
    /// before a caller reads offsets or starts a scroll.
    /// </summary>
    private (ScrollView, AutoScroll) List(AutoScroll auto)
    {
        var area = canvas.Add(ScrollArea(200, 400, Column(0, Enumerable.Range(0, 20).Select(_ => Space(200, 100)))).With(auto));
        app.Step();
        return (area.Need<ScrollView>(), auto);
    }
}
