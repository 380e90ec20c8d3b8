using WritePanel;

namespace Tests.Game.Writing;

/// <summary>Every sheet that a screen writes on follows the width law and the pen, with nothing added at either end.</summary>
public class SurfacesTests : AppTest
{
    public static TheoryData<string> Surfaces => ["copybook", "tracing", "demo", "signature"];

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void AStillPenDrawsAtFullWidthAndNoInkLiesBeyondTheLastSample(string surface)
    {
        var paper = Place(surface);
        paper.brushScale = 0.8f * paper.brushStartScale;
        paper.OutDrawSingle(Vector2.Zero);
        var full = WidthAt(paper, 0);
        paper.Clear(true);

        // A tap: the pen comes down and rests for two frames.
        Write(paper, surface, [Vector2.Zero, Vector2.Zero, Vector2.Zero]);
        Assert.InRange(WidthAt(paper, 0), full - 2, full + 2);

        // A slow, careful line to the right, lifted at the middle.
        paper.Clear(true);
        Write(paper, surface, [.. Enumerable.Range(0, 31).Select(i => new Vector2(i * 8 - 240, 0))]);
        Assert.InRange(WidthAt(paper, -240), full - 2, full + 2);
        // A dab's print reaches half its side from its middle.
        var reach = (int)float.Ceiling(0.8f * paper.brushStartScale * BrushTips.Side / 2) + 1;
        var beyond = Enumerable.Range(paper.texRender2D.Width / 2 + reach, 60)
            .Sum(x => Enumerable.Range(0, paper.texRender2D.Height).Count(y => paper.texRender2D.AlphaAt(x, y) > 0));
        Assert.Equal(0, beyond);
    }

    private Paper Place(string surface)
    {
        Paper paper;
        switch (surface)
        {
            case "copybook":
                var copy = new CopyArea();
                Show(copy.Node);
                paper = copy.Paper;
                break;
            case "tracing":
                var trace = new TraceArea();
                trace.Cover.Active = false;
                Show(trace.Node);
                paper = trace.Paper;
                break;
            case "demo":
                Show(WritingKit.DemoWriter(300).Giving(out AIWrite demo));
                paper = demo.miniPainting;
                break;
            default:
                Show(WritingKit.SignaturePad(940, 440).Giving(out paper));
                break;
        }

        return paper;
    }

    /// <summary>One stroke, by the pointer or, as the demo writer does, from code, one sample a frame.</summary>
    private void Write(Paper paper, string surface, List<Vector2> points)
    {
        if (surface == "demo")
        {
            foreach (var point in points)
            {
                paper.OutDraw(point);
                App.Step();
            }

            paper.OnMouseUp();
        }
        else
        {
            var sheet = paper.rt;
            Child.Stroke([.. points.Select(point => sheet.ToScreen(sheet.ToWorld(point)))]);
        }

        paper.RenderToTex2D();
    }

    /// <summary>How tall the ink stands across the column that far from the middle.</summary>
    private static int WidthAt(Paper paper, int x)
    {
        paper.RenderToTex2D();
        var picture = paper.texRender2D;
        return Enumerable.Range(0, picture.Height).Count(y => picture.AlphaAt(picture.Width / 2 + x, y) > 100);
    }
}
