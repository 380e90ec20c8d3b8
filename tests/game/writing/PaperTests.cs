/*
 * Checks the ink that a brush leaves on a sheet: its width, edge, colour and density, and what
 * erasing, clearing and reloading do to it. The constructor shows one paper, which the pointer
 * draws on or which a test feeds directly through its drawing calls. Ink is then copied to a
 * readable texture by RenderToTex2D, and the helpers at the end count or compare alpha there. A
 * test that draws must render before it reads, or it sees the earlier picture.
 */
using WritePanel;

namespace Tests.Game.Writing;

public class PaperTests : AppTest
{
    /// <summary>
    /// Turns an offset from the sheet's middle into a pixel index, so offset -300 is read at Middle
    /// - 300.
    /// </summary>
    private const int Middle = WritingKit.SheetSide / 2;

    private readonly Paper paper;

    public PaperTests() => Show(WritingKit.BrushPaper().Giving(out paper));

    /// <summary>
    /// The step is the distance between two samples. At 600 the whole line has only two, at -300
    /// and 300, and the paper must fill in all that lies between.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(150)]
    [InlineData(300)]
    [InlineData(600)]
    public void ALineIsUnbrokenFromEndToEndAtAnySpeed(int step)
    {
        Line(step);
        Assert.All(Enumerable.Range(-300, 601), x => Assert.True(WidthAt(x) > 0, $"a gap at {x}"));
    }

    [Fact]
    public void ASlowLineIsAsWideAtItsStartHasASoftEdgeAndIsThinnerWhenFastOrSetSmaller()
    {
        Line(step: 5);
        var (entry, slow) = (WidthAt(-300), WidthAt(0));
        Assert.Contains(Enumerable.Range(0, 40), y => paper.texRender2D.AlphaAt(Middle, Middle + y) is > 40 and < 215);
        Line(step: 60);
        var fast = WidthAt(0);
        paper.SetBrushScaleFactor(0.5f);
        Line(step: 5);

        // The start may be up to two pixels wider than the middle but not thinner, so a line has
        // no tapered entry.
        Assert.InRange(entry, slow, slow + 2);
        Assert.InRange(fast, slow * 0.55, slow * 0.75);
        Assert.InRange(WidthAt(0), slow * 0.45, slow * 0.6);
    }

    [Fact]
    public void APointerThatReportsEveryOtherFrameStillGivesAnEvenLine()
    {
        // The integer division i / 2 sends each position twice, at -300, -300, -260, -260 and so
        // on to 300. A width taken from single samples would swing between standing still and
        // moving 40.
        Child.Stroke([.. Enumerable.Range(0, 32).Select(i => Screen.Size / 2 + new Vector2(i / 2 * 40 - 300, 0))]);
        paper.RenderToTex2D();
        var widths = Enumerable.Range(0, 160).Select(WidthAt).ToList();
        Assert.InRange(widths.Max() - widths.Min(), 0, 2);
    }

    [Fact]
    public void InkIsOnTheScreenUnderThePointerInTheFrameOfEachSample()
    {
        foreach (var x in new[] { -300, -220, -140, -60, 20, 100 })
        {
            var point = Screen.Size / 2 + new Vector2(x, 0);
            if (x == -300) Child.Press(point);
            else Child.MoveTo(point);
            using var shot = Child.Look();
            Assert.InRange(shot.ColorAt((int)point.X, (int)point.Y).R, 0, 0.3f);
        }
    }

    [Fact]
    public void APressIsCountedUnlessThePaperIsOff()
    {
        paper.SetStatus(PaintStatus.NONE);
        Child.TapAt(Screen.Size / 2);
        Assert.Equal((false, 0), (paper.isDraw, paper.drawCount));

        paper.SetStatus(PaintStatus.PAINTING);
        Child.Stroke([Screen.Size / 2]);
        // A stroke of a single point brings the count to 2, not 1.
        Assert.Equal((true, 2), (paper.isDraw, paper.drawCount));

        paper.RenderToTex2D();
        // With false, only the flag and the count go back and the ink stays. With true, the
        // readable texture is emptied as well, so no new render is needed before the next reading.
        paper.Clear(false);
        Assert.Equal((false, 0, true), (paper.isDraw, paper.drawCount, WidthAt(0) > 0));
        paper.Clear(true);
        Assert.Equal(0, WidthAt(0));
    }

    [Fact]
    public void TheEraserTakesADiscAndTheRestOutlastsTheChangesOfTool()
    {
        Line(step: 10);
        paper.SetStatus(PaintStatus.ERASING);
        Child.TapAt(Screen.Size / 2);
        // This tap lands beside the sheet's corner, where the eraser's disc hangs over the edge.
        // The line in the middle must not change because of it.
        Child.TapAt(Screen.Size / 2 + new Vector2(Middle - 1));
        paper.SetStatus(PaintStatus.PAINTING);
        paper.RenderToTex2D();

        // Ink is gone at 38 pixels from the tap and still there at 42, which puts the disc's
        // radius between the two.
        int[] places = [-42, -38, 0, 38, 42];
        Assert.Equal([true, false, false, false, true], places.Select(x => paper.texRender2D.AlphaAt(Middle + x, Middle) > 0));
    }

    [Fact]
    public void ASavedPictureIsWrittenOverAndNoTextureIsLeftBehind()
    {
        Line(step: 10);
        // The count is taken before the picture is decoded. Ending two below it means that the
        // decoded texture is released along with two that were live at this moment.
        var (png, textures) = (paper.texRender2D.ToPng(), Texture.LiveCount);
        paper.Clear(true);
        paper.SetTexture2D(Texture.Decode(png));
        Child.TapAt(Screen.Size / 2 + new Vector2(350, 0));
        paper.RenderToTex2D();

        Assert.True(WidthAt(0) > 0 && WidthAt(350) > 0);
        paper.Node.DestroyNow();
        Assert.Equal(textures - 2, Texture.LiveCount);
    }

    [Fact]
    public void AMixedInkGoesRoundItsColoursAndStartsAgainWhenItIsShortened()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        Color After(int samples)
        {
            for (var i = 0; i < samples; i++) paper.OutDraw(new(i, 0));
            return paper.drawColor;
        }

        paper.colorSeq = [red, green, blue];
        // Samples 1, 21 and 41 fall on the pure colours, so one change of colour takes 20 samples.
        Assert.Equal([red, green, blue], [After(1), After(20), After(20)]);
        paper.colorSeq = [red, green];
        // The first sample after the change is one twentieth of the way from red to green: 0.95
        // and 0.05. Carrying on from blue's place would give another mix.
        Assert.Equal(new(0.95f, 0.05f, 0), After(1));
    }

    [Fact]
    public void InkGoneOverIsNoDenserAndTakesTheNewColour()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        byte[] Dab(Color color, Vector2 at, bool clear = true)
        {
            if (clear) paper.Clear(true);
            paper.drawColor = color;
            paper.OutDrawSingle(at);
            paper.RenderToTex2D();
            return [.. Around().Select(place => paper.texRender2D.AlphaAt(place.X, place.Y))];
        }

        var (left, right) = (Dab(red, new(-10, 3)), Dab(red, new(12, -5)));
        // The right-hand red dab is still on the sheet, so this reading holds both dabs with blue
        // on top.
        var both = Dab(blue, new(-10, 3), clear: false);

        // Where the dabs overlap, the alpha must be the larger of the two and not their sum, give
        // or take one level of rounding.
        Assert.All(Around().Select((place, i) => (place, i)), each =>
            Assert.InRange(both[each.i] - Math.Max(left[each.i], right[each.i]), -1, 1));
        // Half-covered pixels have to exist, since with only 0 and 255 a capped sum would equal
        // the maximum and the check above would prove nothing.
        Assert.Contains(left, alpha => alpha is > 20 and < 200);
        var places = Around().ToList();
        Color At(Func<int, bool> where) => paper.texRender2D.ColorAt(places[Enumerable.Range(0, places.Count).First(where)].X,
            places[Enumerable.Range(0, places.Count).First(where)].Y);
        var (under, over) = (At(i => left[i] == 0 && right[i] == 255), At(i => left[i] == 255));
        Assert.Equal((1, 0, 0), (under.R, under.G, under.B));
        Assert.Equal((0, 0, 1), (over.R, over.G, over.B));

        static IEnumerable<(int X, int Y)> Around() =>
            from y in Enumerable.Range(Middle - 60, 120) from x in Enumerable.Range(Middle - 60, 120) select (x, y);
    }

    /// <summary>
    /// Draws from -300 to 300 on an emptied sheet and renders it. The step must divide 600, or the
    /// integer division ends the line short of 300.
    /// </summary>
    private void Line(int step)
    {
        paper.Clear(true);
        Child.Stroke([.. Enumerable.Range(0, 600 / step + 1).Select(i => Screen.Size / 2 + new Vector2(i * step - 300, 0))]);
        paper.RenderToTex2D();
    }

    /// <summary>
    /// Counts pixels with an alpha above 100, so the faint outer edge is left out. It looks at 120
    /// rows, and a wider line would read as 120.
    /// </summary>
    private int WidthAt(int x) => Enumerable.Range(-60, 120).Count(y => paper.texRender2D.AlphaAt(Middle + x, Middle + y) > 100);
}
