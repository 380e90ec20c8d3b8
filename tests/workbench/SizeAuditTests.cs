using Workbench.Scenarios;

namespace Tests.Sizes;

public sealed class SizeAuditTests : AppTest
{
    // At 1920 by 1080 a unit is a pixel: small type, a label shrunk to fit and a button scaled down are found; an
    // ornament, with what lies below it, is passed over.
    [Fact]
    public void ItFindsWhatIsDrawnTooSmallAndPassesOverOrnaments()
    {
        Show(
            Text("很小的字", 28).Named("Small").At(-600, 300),
            Text("挤在一起的字", 60).Named("Squeezed").Within(120, 40).At(-600, 100),
            MainButton("小", "check", Raises(EventField.MSG, "Nothing")).Scaled(0.8f).At(0, 300),
            Seal("纸船诗旅", 60).At(400, 300),
            Title("够大的字", 60).At(400, -300));
        var audit = new SizeAudit(new(1920, 1080));
        App.Do(() => audit.Look("now"));

        Assert.Equal(["control 小", "text Small", "text Squeezed"],
            audit.Findings.Select(finding => $"{finding.Kind} {finding.Path.Split('/')[^1]}").Order());
    }

    public static TheoryData<string> UprightScreens => ["reports", "link"];

    // The link scenario opens the pop-up that links a phone number over the upright report.
    [Theory]
    [MemberData(nameof(UprightScreens))]
    public void TheUprightReportReadsAtFullSizeInAWideWindow(string scenario)
    {
        var audit = new SizeAudit(new(1920, 1080));
        Scenario.All.Single(played => played.Name == scenario).Run(audit: audit);
        Assert.Empty(audit.Findings.Select(finding => $"{finding.Path} {finding.Pixels:0.#} px"));
    }
}
