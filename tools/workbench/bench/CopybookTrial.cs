/*
 * Opens one poem's copybook, lets it settle, then records writing and saving apart for each
 * character in turn. The frames are pooled by kind, so the figures cover the whole line.
 */
using Workbench.Scenarios.Copybook;

namespace Workbench.Bench;

/// <summary>A line of the copybook: the frames of writing, and those from the save button to the next character.</summary>
internal static class CopybookTrial
{
    private const int Characters = 7;

    public static void Measure(Stand stand)
    {
        var copyist = new Copyist(new(stand.App));
        copyist.Open("06_015_0014-回乡偶书");
        copyist.WaitUntilFree();
        stand.Settle(() => stand.App.Wait(0.5f));

        List<FrameCost> writing = [], saving = [];
        for (var i = 0; i < Characters; i++)
        {
            writing.AddRange(stand.Record($"writing character {i + 1}", () => copyist.Write()));
            saving.AddRange(stand.Record($"saving character {i + 1} and opening the next", copyist.Save));
        }

        stand.ReportFrames("copybook", writing);
        stand.Table("copybook_saving", saving);
        // The two maxima may come from different frames; Ms adds drawing to logic, so the second
        // is not below the first.
        stand.Report("saving_longest_logic_ms", saving.Max(frame => frame.LogicMs));
        stand.Report("saving_longest_ms", saving.Max(frame => frame.Ms));
    }
}
