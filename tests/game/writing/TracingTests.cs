/*
 * Checks tracing along markers: which presses are accepted, what a failed or cleared attempt
 * leaves behind, and how a sample of the handwriting catalogue is judged. A test asks the desk for
 * a stroke, whose markers are laid over some time, and then sends pointer strokes to the tracing
 * paper. Results are read from the detector and the waypoints.
 */
using Workbench.Handwriting;

namespace Tests.Game.Writing;

public class TracingTests : AppTest
{
    private static readonly List<Vector2> Hook = [new(-300, 200), new(0, 200), new(300, 200), new(300, -200), new(280, -220)];

    private readonly Desk desk;
    private readonly Writer writer;

    public TracingTests() => (desk, writer) = (new(App), new(Child));

    private int MarkersShown => Sight.Find("Waypoint").Count(node => node.Name == "Waypoint");

    [Fact]
    public void OnlyOnePressAlongTheWholeStrokeFromItsStartIsTaken()
    {
        desk.Ask(Hook);
        Child.Wait(1.5f);
        // In turn: a stop at the corner, a start at the corner, and a straight cut from the first
        // point to the last. All four markers must be back after each.
        List<Vector2>[] failures = [Hook[..3], Hook[2..], [Hook[0], Hook[^1]]];
        foreach (var line in failures)
        {
            writer.Stroke(desk.Trace.Paper, line);
            Child.Wait(0.2f);
            Assert.Equal((false, false, 4),
                (desk.Trace.Detector.GetInputResult(), desk.Trace.Waypoint.GetDrawResult(), MarkersShown));
        }

        Assert.Equal(0, desk.Trace.Paper.drawCount);
        Assert.True(writer.Trace(desk.Trace.Detector));
        App.Finish(desk.Trace.Waypoint.SendMedianTo(desk.Demo.Node));

        desk.Ask(Hook);
        Assert.False(writer.Trace(desk.Trace.Detector, backwards: true));
    }

    [Fact]
    public void AFastMoveSweepsTheMarkersThatItPassesOver()
    {
        desk.Ask([new(-300, 0), new(-150, 0), new(150, 0), new(300, 0)]);
        // At this speed the pointer jumps past markers between samples, so the path between
        // samples has to count, not only the samples.
        writer.Style = new(Speed: 36000, Wobble: 0);
        writer.Trace(desk.Trace.Detector);
        Assert.True(desk.Trace.Waypoint.GetDrawResult());
    }

    [Fact]
    public void ClearingAStrokeThatIsStillBeingLaidLeavesNothing()
    {
        desk.Ask(Hook);
        Child.Wait(0.2f);
        desk.Trace.Waypoint.Clear();
        // Waits well beyond the time that laying takes, so a step still pending after the clear
        // would show itself.
        Child.Wait(2);
        Assert.Equal((0, 0), (MarkersShown, desk.Trace.Waypoint.paper.drawCount));
    }

    [Fact]
    public void ASampleOfTheCatalogueIsJudgedFairly()
    {
        // Takes one entry in a hundred, beginning with the first, on a single thread.
        var shares = HandwritingTrial.Run([.. HandwritingTrial.Catalogue().Where((_, index) => index % 100 == 0)], threads: 1);
        Assert.All(shares, share => Assert.True(share.IsMet, $"{share.Name} is {share.Value} of {share.Tries}"));
    }
}
