/*
 * Opens one poem's report directly, lets it arrive unrecorded, then records two stretches in turn.
 * The signature drawn at the end of the first is what the second confirms and captures.
 */
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Lobby;
using Workbench.Scenarios.Report;

namespace Workbench.Bench;

/// <summary>The longest poem's report as it fills, scrolls and is signed; then the frames of its capture.</summary>
internal static class ReportTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        stand.App.Do(() => Practice.OpenReport("03_001_0067"));
        stand.Settle(() => child.ArriveAt("Report"));
        var frames = stand.Record("the report filling, scrolled and signed", () =>
        {
            child.WaitForReport();
            foreach (var (from, to) in new[] { (300, 1500), (1500, 300), (300, 1500) })
            {
                child.Drag(new(540, from), new(540, to), 0.6f);
                child.Wait(1);
            }

            child.Tap("签名留念");
            child.Tap("保存图片");
            child.Sign();
        });
        stand.ReportFrames("report", frames);

        var capture = stand.Record("capturing the signed report", () =>
        {
            child.Tap("签好了");
            child.Wait(1);
        });
        // Only the maximum is reported: the stretch includes a wait of one second, among whose
        // ordinary frames a median would hide a single long one.
        stand.Report("report_capture_longest_ms", capture.Max(frame => frame.Ms));
    }
}
