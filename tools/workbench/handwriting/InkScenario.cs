/*
 * Drives one Desk with one Writer through three screenshots: a half-done lesson, a finished
 * character and a ladder of pen speeds. The first stroke of 永 goes on the copy paper before the
 * first shot and the rest after it, so the order of steps matters. A failed claim or a wait that
 * runs out throws, and the later shots are not taken.
 */
using Workbench.Scenarios;
using WritePanel;

namespace Workbench.Handwriting;

/// <summary>Works every writing piece, to see the ink and that template, guide and hand lie on one another.</summary>
public sealed class InkScenario : Scenario
{
    public override string Name => "ink";

    protected override void Play(Child child)
    {
        var (desk, writer) = (new Desk(child.App), new Writer(child));
        desk.SetCopy("永");
        desk.Demo.SetData(desk.Copy.StrokeToImg.charDataSet!.strokes, desk.Copy.StrokeToImg.GetFullTex());
        desk.SetTrace("乡");
        desk.Strip.CreateCells(3, 1);
        desk.Strip.ShowCell(1);
        desk.Trace.CenterHolder.SetStrokeColor(0, TraceArea.TracedColor);
        desk.Ask(desk.Trace.StrokeGen.GetTracePoints(1));
        child.Wait(0.7f);
        child.Expect(writer.Trace(desk.Trace.Detector), "the traced stroke is taken");
        child.App.Finish(desk.Trace.Waypoint.SendMedianTo(desk.Demo.Node));
        desk.Ask(desk.Trace.StrokeGen.GetTracePoints(2));
        writer.Write(desk.Copy.Paper, "永", strokes: 1);
        child.Wait(1.2f);
        child.Shot("guides");

        // Skips the stroke that is already on the paper, so that the mark is taken of the whole
        // character with no stroke written twice.
        foreach (var median in Writer.StrokesOf("永").Skip(1)) writer.Stroke(desk.Copy.Paper, median);
        child.Expect(desk.Mark() == 5, "a careful 永 earns five stars");
        child.App.Finish(desk.Score.ShowStar());
        desk.Trace.Waypoint.Clear();
        desk.Trace.Node.Active = false;
        desk.Demo.Node.At(540, -40).Scaled(4.4f);
        desk.Demo.brushIcon.Active = true;
        child.App.WaitUntil(() => desk.Demo.spawn.Active);
        child.Wait(0.3f);
        child.Shot("written");

        desk.SetCopy("一");
        desk.Copy.Guide.Clear();
        desk.Copy.Template.Sprite = null;
        // Rows run down from y = 290 in steps of 115, to -285. Each line is 600 units long, so the
        // pen takes 3 s at speed 200 but 0.03 s at 20000, with its points far apart. The colours
        // set at row 2 stay for the faster rows.
        foreach (var (row, speed) in new[] { 200, 600, 1500, 4000, 9000, 20000 }.Index())
        {
            if (row == 2) desk.Copy.Paper.colorSeq = [Palette.Cinnabar, Palette.Gold, Palette.Hill];
            writer.Style = new(speed, Wobble: 30);
            writer.Stroke(desk.Copy.Paper, [new(-300, 290 - 115 * row), new(300, 290 - 115 * row)]);
        }

        child.Shot("speeds");
    }
}
