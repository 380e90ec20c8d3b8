/*
 * Checks how a learner is led through a character stroke by stroke, and how the demo writes one.
 * The constructor gives each test its own desk and a writer that draws on the desk's papers.
 * Setting a copy starts the guide, and strokes on the paper then move it on, sound an answer and
 * raise the end event. The demo test reads the ink from the rendered paper instead.
 */
using Workbench.Handwriting;
using WritePanel;

namespace Tests.Game.Writing;

public class GuideTests : AppTest
{
    private readonly Desk desk;
    private readonly Writer writer;

    public GuideTests() => (desk, writer) = (new(App), new(Child));

    [Fact]
    public void PointsAreLaidEvery24UnitsBetweenMarkers()
    {
        // The doubled first point gives one entry. Steps of 24 stop at 96, and the end at 100 is
        // shown with an icon but not scored.
        List<Vector2> scored = [];
        var shown = GuidePoints.Along([new(0, 0), new(0, 0), new(100, 0)], scored);

        Assert.Equal([(0, true), (24, false), (48, false), (72, false), (96, false), (100, true)],
            shown.Select(entry => ((int)entry.point.X, entry.isShowIcon)));
        Assert.Equal([0, 24, 48, 72, 96], scored.Select(point => point.X));
    }

    [Fact]
    public void TheGuideWaitsForEachStrokeInTurnAndAnnouncesTheEndOnce()
    {
        var (ends, strokes) = (0, Writer.StrokesOf("二"));
        MsgV2.Add(EventField.EXERCISE, "GuideCharEnd", () => ends++);
        desk.SetCopy("二");
        Assert.True(desk.Copy.Guide.writeHand.Node.Active);

        // Stroke two comes out of turn and moves nothing, so after both presses the guide stands
        // at stroke two: markers show, the hand is gone and no end is announced.
        writer.Stroke(desk.Copy.Paper, strokes[1]);
        writer.Stroke(desk.Copy.Paper, strokes[0]);
        Child.Wait(2);
        Assert.Equal((0, false, true), (ends, desk.Copy.Guide.writeHand.Node.Active, Child.Sees("Marker")));

        writer.Stroke(desk.Copy.Paper, strokes[1]);
        writer.Stroke(desk.Copy.Paper, strokes[1]);
        Assert.Equal((1, false), (ends, Child.Sees("Marker")));

        desk.Copy.Guide.Reset();
        writer.Write(desk.Copy.Paper, "二");
        Assert.Equal(2, ends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachStrokeIsAnsweredSoftlyAndOneThatStraysDifferently(bool guided)
    {
        var strokes = Writer.StrokesOf("二");
        desk.SetCopy("二");
        if (!guided) desk.Copy.Guide.Init(desk.Copy.StrokeToImg.charDataSet, 0, withShow: false);
        var guide = desk.Copy.Guide.GetAllPoints();
        var far = new Vector2(-280, 280);
        Assert.True(guide.All(point => Vector2.Distance(point, far) > 150));

        List<string> heard = [];
        void Press(List<Vector2> line)
        {
            writer.Stroke(desk.Copy.Paper, line);
            Child.Wait(0.1f);
            // Earlier sounds may still be playing, so the source with the least time played is
            // taken as the answer to this press. Silence gives an empty string.
            heard.Add(AudioManager.Instance.Node.GetAllInChildren<AudioSource>()
                .Where(source => source is { IsPlaying: true, Clip: not null }).MinBy(source => source.Time)?.Clip!.Name ?? "");
        }

        Press([far, far + new Vector2(60, 0)]);
        // Guided, stroke two drawn first counts as astray; unguided, the same order is taken.
        Press(strokes[guided ? 1 : 0]);
        Press(strokes[guided ? 0 : 1]);
        Assert.Equal(guided ? ["stroke_astray", "stroke_astray", "stroke_taken"] : ["stroke_astray", "stroke_taken", "stroke_taken"],
            heard);
    }

    [Fact]
    public void ACharacterWithoutStrokeDataIsNeitherGuidedNorScoredAsThePreviousOne()
    {
        desk.SetCopy("二");
        desk.Copy.Guide.Clear();
        desk.Copy.Guide.Reset();
        Assert.False(Child.Sees("Marker"));
        writer.Write(desk.Copy.Paper, "二");
        Assert.Equal(0, desk.Mark());
    }

    [Fact]
    public void TheDemoWritesTheWholeCharacterAndStartsAgainOnACleanSheet()
    {
        desk.SetCopy("二");
        var (strokes, paper) = (desk.Copy.StrokeToImg.charDataSet!.strokes, desk.Demo.miniPainting);
        IEnumerable<bool> Inked()
        {
            paper.RenderToTex2D();
            // Medians are measured from the sheet's middle, so half the sheet is added to get
            // pixels. Only the last point of each stroke is read, which has ink once the stroke is
            // complete.
            return strokes.Select(stroke => stroke.medians[^1] * AIWrite.StrokeScale + paper.rt.Size / 2)
                .Select(pixel => paper.texRender2D.AlphaAt((int)pixel.X, (int)pixel.Y) > 0);
        }

        desk.Demo.SetData(strokes, null);
        App.WaitUntil(() => Inked().All(isInked => isInked), timeout: 5);
        App.WaitUntil(() => !Inked().Any(isInked => isInked), timeout: 5);
        // Counted from the clean sheet, 1.5 seconds must be enough for the first stroke and too
        // short for the second.
        Child.Wait(1.5f);
        Assert.Equal([true, false], Inked());
    }
}
