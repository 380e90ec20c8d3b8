using Workbench.Scenarios.Lobby;

namespace Workbench.Scenarios.Report;

/// <summary>The hardest reports to lay out, in a small window: the most lines, uneven lines, the longest title.</summary>
public sealed class ReportsScenario : Scenario
{
    public override string Name => "reports";

    protected override void Play(Child child)
    {
        child.Window = new(1280, 720);
        foreach (var poemId in new[] { "03_001_0067", "05_001_0015", "08_006_0059" })
        {
            child.App.Do(() => Practice.OpenReport(poemId));
            child.SignAndCaptureReport();
            var frame = child.WaitForReport().captureFrame;
            child.Expect(frame.Width <= Screen.ShortSide && frame.Height <= Screen.LongSide, "the whole capture was in view");
            child.Expect(child.Sees("Signature"), "the card has scrolled to its signature");
            child.LeaveReport();
        }
    }
}
