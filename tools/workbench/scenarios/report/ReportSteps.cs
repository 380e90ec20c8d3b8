using Game.Lobby.Report;
using Workbench.Handwriting;
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Lobby;
using WritePanel;

namespace Workbench.Scenarios.Report;

/// <summary>What a parent does with the learning report.</summary>
public static class ReportSteps
{
    /// <summary>Hands a full copybook in, and goes past its rewards to the report.</summary>
    public static void HandInForReport(this Child child)
    {
        child.Tap("交作业");
        child.App.WaitUntil(() => child.CanTap("下一步"), what: "the stars to be counted");
        child.Wait(2);
        child.Shot("achievement");
        child.Tap("下一步");
        child.WaitFor("看报告");
        child.Wait(1);
        child.Shot("end");
        child.Tap("看报告");
    }

    /// <summary>Waits until the card is filled and its buttons act.</summary>
    public static ReportCtrl WaitForReport(this Child child)
    {
        child.ArriveAt("Report");
        var report = World.Find<ReportCtrl>()!;
        child.App.WaitUntil(() => report.IsFilled, what: "the report to fill");
        return report;
    }

    /// <summary>Writes a name on the signature panel, once that is up.</summary>
    public static void Sign(this Child child, string name = "妈妈")
    {
        const float scale = 0.48f, advance = 300;
        var (pad, writer) = (child.WaitFor("SignaturePad").Need<Paper>(), new Writer(child));
        foreach (var (index, character) in name.Index())
        {
            var middle = new Vector2((index - (name.Length - 1) / 2f) * advance, 0);
            foreach (var stroke in Writer.StrokesOf($"{character}"))
                writer.Stroke(pad, stroke.ConvertAll(point => middle + point * scale));
        }
    }

    /// <summary>Signs the report and saves it. Gives the file in the default store; the report stays open.</summary>
    public static string SignAndCaptureReport(this Child child)
    {
        child.WaitForReport();
        child.Shot("report");
        var earlier = child.StoredReports();
        child.Tap("签名留念");
        child.Wait(0.5f);
        child.Shot("report-keep");
        child.Tap("保存图片");
        child.Sign();
        child.Shot("report-signing");
        child.Tap("签好了");
        child.WaitFor("CaptureFrame");
        child.Wait(0.5f);
        child.Shot("report-captured");
        child.WaitUntilGone("Mask");
        child.Wait(0.3f);
        child.Shot("report-signed");
        return child.StoredReports().Except(earlier).Single();
    }

    public static void LeaveReport(this Child child)
    {
        child.Tap("返回");
        child.WaitForLobby();
    }

    /// <summary>The reports in the default store. Beside them lie the written characters, named by number alone.</summary>
    public static string[] StoredReports(this Child child) =>
        Path.Combine(child.App.DataFolder, "Store") is var store && Directory.Exists(store)
            ? Directory.GetFiles(store, "*_*_*.png", SearchOption.AllDirectories)
            : [];
}
