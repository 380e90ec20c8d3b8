/*
 * Follows stroke data from its file text to the screen: parsing, refusal of malformed files, the
 * points laid over the drawn strokes, and the strip of cells that builds a character up. Parsing
 * is tested on literal text and refusal through the local file that the drawing component loads.
 * The last two tests use a whole desk and judge what it shows.
 */
using Workbench.Handwriting;
using WritePanel;

namespace Tests.Game.Writing;

public class StrokeTests : AppTest
{
    [Fact]
    public void AFileIsCentredItsMediansScaledAndRepeatedPointsDropped()
    {
        var stroke = StrokeLoader.ParseData("""
            { "strokes": ["M 10 20  L 10 20 L 10 20 7 Q 512 388 513 389 C 514 390 515 391 516.5 392 Z"],
              "medians": [[[512, 388], [1024, 900]]], "other": 1 }
            """)!.strokes.Single();

        // 512 and 388 are taken from each coordinate, so 10, 20 becomes -502, -368. The M and both
        // L commands name that same point and leave one L entry, and the stray 7 is ignored.
        Assert.Equal(new(-502, -368), stroke.middlePoint);
        // Medians are also scaled by 350 / 512: 1024, 900 is centred to 512, 512 and then becomes
        // 350, 350. Outline points keep their size.
        Assert.Equal([new(0, 0), new(350, 350)], stroke.medians);
        Assert.Equal(
            [new(PointType.L, new(-502, -368)), new(PointType.Q, new(1, 1)),
                new(PointType.C, new(4.5f, 4), new(2, 2), new(3, 3))],
            stroke.points);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "strokes": ["M 1 2"], "medians": [] }""")]
    [InlineData("""{ "strokes": ["M 1 2"], "medians": [[[1]]] }""")]
    [InlineData("""{ "strokes": ["M 1 2"], "medians": [null] }""")]
    [InlineData("""{ "strokes": ["M 1 2 Q 3 4 5"], "medians": [[]] }""")]
    [InlineData("""{ "strokes": ["M one 2"], "medians": [[]] }""")]
    public void AMalformedFileGivesNoDataAndLeavesTheCache(string text)
    {
        // The text is put where the local copy of this character is looked up, so drawing reads it
        // from there. The failed load must also remove it, or the same bad file would be met next
        // time.
        File.WriteAllText(PathProvider.StrokeJson.GetLocalCharPath("あ"), text);
        var pictures = new StrokeToImg();
        Show(new Node().With(pictures));
        App.Finish(pictures.DrawCharWithStroke("あ"));

        Assert.Equal((DrawCharStatus.Fail, 0), (pictures.drawCharStatus, pictures.GetStrokeNum()));
        Assert.False(PathProvider.StrokeJson.LocalExist("あ"));
    }

    [Fact]
    public void GuidePointsAndTracePointsLieOnTheStrokesThatAreShown()
    {
        var desk = new Desk(App);
        desk.SetCopy("衰");
        desk.SetTrace("衰");
        desk.Copy.Guide.Init(desk.Copy.StrokeToImg.charDataSet, 0, withShow: false);
        // Both characters are made black so that a dark pixel in the shot means a stroke.
        desk.Copy.Template.Color = Color.Black;
        desk.Trace.CenterHolder.SetStrokeArrColor(Color.Black);
        using var shot = Child.Look();
        // Takes each point from paper to world to screen, scores 1 on a dark pixel and 0
        // elsewhere, and averages: 97 hits in 100 points give 0.97.
        double ShareOnStrokes(Paper paper, IEnumerable<Vector2> points) => points
            .Select(point => paper.rt.ToScreen(paper.rt.ToWorld(point)))
            .Average(pixel => shot.ColorAt((int)pixel.X, (int)pixel.Y).R < 0.5f ? 1 : 0);

        Assert.InRange(ShareOnStrokes(desk.Copy.Paper, desk.Copy.Guide.GetAllPoints()), 0.97, 1);
        var tracePoints = Enumerable.Range(0, 10).SelectMany(desk.Trace.StrokeGen.GetTracePoints);
        Assert.InRange(ShareOnStrokes(desk.Trace.Paper, tracePoints), 0.97, 1);
    }

    [Fact]
    public void TheStripShowsWhatIsWrittenCurrentAndToComeAlsoWithReusedCells()
    {
        var desk = new Desk(App);
        var strip = desk.Strip;
        desk.SetTrace("回");
        // Six cells of another character are made and cleared first, so the second call works with
        // cells that already held strokes.
        strip.CreateCells(6, 0);
        strip.Clear();
        desk.SetTrace("乡");
        strip.CreateCells(3, 1);
        strip.ShowCell(1);
        App.Step();

        // Cell i shows the first i + 1 strokes with its newest one tinted, and three strokes give
        // a fourth cell with the whole character in the base colour. With cell 1 current, cell 0
        // counts as written.
        Color[][] tints =
        [
            [strip.writtenColor], [strip.currBaseColor, strip.currHlColor],
            [strip.baseColor, strip.baseColor, strip.currHlColor], [strip.baseColor, strip.baseColor, strip.baseColor],
        ];
        Assert.Equal(tints,
            Enumerable.Range(0, 4).Select(i => strip.GetHolder(i)!.strokeImgs.Select(image => image.Color).ToArray()));
        Assert.Equal(-110, strip.content.LocalPosition.X);
        Assert.Equal(300, strip.GetHolder(3)!.strokeImgs[2].Node.Position.X - strip.GetCell(0)!.Position.X);
        Assert.Null(strip.GetCell(4));
    }
}
