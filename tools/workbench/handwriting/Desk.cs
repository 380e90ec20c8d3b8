/*
 * Builds a stage with a copying side and a tracing side and gives callers the pieces to write on
 * and to check. For copying, SetCopy prepares the sheet and Mark scores what was written on it.
 * For tracing, SetTrace lays out the strokes and Ask then sets the line to follow. The constructor
 * needs a running Playground, and waits for drawing go through it.
 */
using Exercise;
using WritePanel;

namespace Workbench.Handwriting;

/// <summary>A scene with every writing piece on it and no lesson around them.</summary>
public sealed class Desk
{
    private readonly Playground app;

    public Desk(Playground app)
    {
        this.app = app;
        (Copy, Trace) = (new(), new());
        var stage = Stage("Desk",
            Shape(Palette.Well).Filling(),
            Copy.Node.At(-540, -40),
            Trace.Node.At(540, -40),
            Star().At(0, 420).As(out var counter),
            StarPanelLayout.Build(counter).At(-540, 420).Giving(out WriteStarPanel stars),
            WritingKit.StrokeStrip(Trace.StrokeGen).At(540, 420).Giving(out CharacterSeq strip),
            WritingKit.DemoWriter(180).At(0, 200).Giving(out AIWrite demo));
        (Strip, Demo) = (strip, demo);
        // The score system shares the paper and guide of the copying side, so Mark judges the very
        // sheet that SetCopy prepared.
        Score = stage.Add(new CharScoreSys { starPanel = stars, paper = Copy.Paper, writeGuide = Copy.Guide });
        Trace.Cover.Active = false;
        app.Do(() => Scenes.Root.Add(stage));
        app.Step();
    }

    public CopyArea Copy { get; }
    public TraceArea Trace { get; }
    public CharScoreSys Score { get; }
    public CharacterSeq Strip { get; }
    public AIWrite Demo { get; }

    /// <summary>Puts a character on a clean copybook sheet.</summary>
    public void SetCopy(string character)
    {
        Copy.Paper.Clear(true);
        // The drawing must be finished first, because the template picture and the guide's stroke
        // data are both read from StrokeToImg afterwards.
        app.Finish(Copy.StrokeToImg.DrawCharWithStrokeFullTex(character));
        Copy.Template.Sprite = Copy.StrokeToImg.GetFullTex();
        Copy.Guide.Init(Copy.StrokeToImg.charDataSet, rowIndex: 0, withShow: true);
    }

    public int Mark()
    {
        Copy.Paper.RenderToTex2D();
        return Score.DoScore();
    }

    /// <summary>Puts a character on the tracing sheet.</summary>
    public void SetTrace(string character)
    {
        app.Finish(Trace.StrokeGen.DrawCharWithStroke(character));
        // Clearing first keeps the strokes of the previous character from staying under the new
        // ones.
        Trace.CenterHolder.Clear();
        Trace.StrokeGen.textures.ForEach(Trace.CenterHolder.AddStroke);
    }

    /// <summary>Arms both checks with a line, as a lesson does.</summary>
    public void Ask(List<Vector2> points)
    {
        Trace.Hand.MoveGuide(points);
        Trace.Waypoint.SetMedians(points);
        Trace.Detector.ResetInputResult();
        Trace.Detector.SetMedians(points);
    }
}
