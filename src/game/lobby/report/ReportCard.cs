/*
 * Builds the report card's node tree and stores the nodes, labels and pools in the ReportCtrl and
 * ReportSignCtrl that fill them. Build stacks the sections in columns, so the card's height
 * follows from what they hold. The character and topic grids start empty, with pools to supply
 * their cells. The banner and the app's row start hidden, and the capture turns them on only while
 * it draws the picture to be shown.
 */
namespace Game.Lobby.Report;

/// <summary>
/// The report's card: a hanging scroll, as wide as the upright screen and as long as its poem needs. A wide window shows
/// the upright screen at 1080 / 1920 of its size, so no word on it is smaller than <see cref="ReadType"/>, which comes
/// out at 32 pixels on a screen 1080 pixels high.
/// </summary>
internal static class ReportCard
{
    /// <summary>
    /// 58 * 1080 / 1920 is about 32.6. Text set smaller than this would break the rule above.
    /// </summary>
    public const float ReadType = 58;
    /// <summary>
    /// Each width leaves a border inside the one before: 40 of silk on either side of the paper,
    /// and 32 of paper on either side of the text.
    /// </summary>
    private const float SilkWidth = 984, PaperWidth = 904, TextWidth = 840;

    /// <summary>
    /// Print is the pale colour of the printed characters, over which the child's own writing is
    /// laid.
    /// </summary>
    private static readonly Color Silk = Color.Hex("#3F8F7A"), Gilt = Color.Hex("#EBCB85"), Print = Color.Hex("#E6D0B4");

    /// <summary>
    /// The capture takes the picture's height from the card's height times ShortSide over its
    /// width, so at a width of ShortSide the picture is exactly as tall as the card. Parts that a
    /// capture must show or leave out are kept in fields of the report, because it switches them on
    /// and off by node.
    /// </summary>
    public static Node Build(ReportCtrl report, ReportSignCtrl sign) =>
        Shape(Palette.Well).Named("ReportCard").Stacked(0, new(0, 20, 0, 36), Screen.ShortSide).Holding(
            report.topNode = Banner(report).Hidden(),
            Picture("report/hanger"),
            Shape(Silk).Named("Silk").Stacked(0, 0, SilkWidth).Holding(
                Picture("report/brocade").Holding(Title("学 习 报 告", 76, Palette.Cream)),
                Shape(Palette.Card).Named("Paper").Outlined(Gilt, 6).Stacked(24, new(0, 32), PaperWidth).Holding(
                    LobbyKit.Painting(TextWidth - 6).Giving(out report.thumb)
                        .Set<Image>(image => image.Sprite = Sprite.Load("art/lobby/no_thumb")),
                    Heading(report),
                    Characters(report),
                    report.topicNode = Topics(report),
                    report.achieveNode = Figures(report),
                    Foot(report, sign)),
                Picture("report/hem")),
            Picture("report/roller"),
            report.downloadNode = Row(20, Picture("ui/app_icon", 110), Title(App.Title, 64, Palette.GreenInk))
                .Padded(new(0, 20, 0, 0)).Hidden());

    /// <summary>Makes a shape a column of that width, as tall as what it holds.</summary>
    public static Node Stacked(this Node shape, float gap, Padding padding, float width) =>
        shape.With(new StackLayout { IsColumn = true, Gap = gap, Padding = padding, MinSize = new(width, 0) });

    /// <summary>
    /// Repeats the poem's title in a label of its own, because the heading further down stays in
    /// the card when this is hidden.
    /// </summary>
    private static Node Banner(ReportCtrl report) => Column(0,
        Text("我学会了", ReadType, Palette.SoftInk),
        Title("", 80, Palette.RedInk).Within(SilkWidth, 120).Giving(out report.titleTopLabel));

    /// <summary>
    /// Select is lazy, so each earned star joins report.stars only as Row goes through the
    /// sequence, from left to right. Going through it a second time would add another three. The
    /// earned stars start hidden, each over an unearned one that marks its place.
    /// </summary>
    private static Node Heading(ReportCtrl report) => Column(0,
        Title("", 92).Within(TextWidth, 116).Giving(out report.titleLabel),
        Row(36,
            Text("", ReadType + 2, Palette.SoftInk).Giving(out report.poetLabel),
            Row(6, Enumerable.Range(0, 3).Select(_ =>
                Star(76, earned: false).Named("StarPlace").Holding(Star(76).Hidden().Set(report.stars.Add))))));

    private static Node Characters(ReportCtrl report)
    {
        (report.itemPool, report.emptyPool, report.containerWidth) = (new(Cell), new(Filler), TextWidth + 48);
        // Five cells of 160 and four gaps of 10 come to 840, which is TextWidth. A change to the
        // columns, the cell or the gap has to keep that sum.
        return Grid(5, new(160), 10).Named("Characters").Aligned(Anchor.TopLeft).With(new Interleaved())
            .Giving(out report.charContainer);
    }

    private static Node Cell()
    {
        // The writing starts hidden, leaving just the printed character. ReportChar.SetImage turns
        // it on once the child's picture has loaded, and fades the print to 0.6 beneath it.
        var cell = new ReportChar();
        return Picture("report/cell").With(cell).Holding(
            Text("", 140, Print).Within(0, 0).Filling(6).Set<Label>(label => label.LineHeight = 1).Giving(out cell.wordLabel),
            new Node("Writing").Filling(2).With(cell.charImage = new()).Hidden());
    }

    /// <summary>
    /// The same picture as a real cell, so that it fits the grid's squares, but faint and without a
    /// ReportChar.
    /// </summary>
    private static Node Filler() => Picture("report/cell").Named("Filler").Set<Image>(image => image.Alpha = 0.3f);

    private static Node Topics(ReportCtrl report)
    {
        // Two to a row, so that a topic of seven characters still fits at the small type's size.
        report.topicPool = new(() => Shape(Palette.Sky, Box.Round).Named("Topic")
            .Holding(Text("", ReadType + 2, Palette.GreenInk).Bold().Within(404, 86)));
        // Two topics of 414 and a gap of 12 come to 840, the full TextWidth. The text is kept
        // within 404, which leaves 5 on either side of it.
        return report.topicContainer = Grid(2, new(414, 94), 12).Named("Topics");
    }

    /// <summary>
    /// Two columns of 410 by two rows of 180 take 820 by 360, which fits inside the 840 by 390
    /// panel. The stored picture leaves this panel out, and the shown one keeps it.
    /// </summary>
    private static Node Figures(ReportCtrl report) =>
        Shape(Palette.Paper, 24).Named("Figures").Sized(TextWidth, 390).Outlined(Palette.Edge, 3).Holding(Grid(2, new(410, 180), 0,
            Figure("学习天数", out report.dayLabel),
            Figure("学过的诗", out report.poemNumLabel),
            Figure("冒险读字", out report.readCharNumLabel),
            Figure("写字次数", out report.writeCharNumLabel)));

    /// <summary>
    /// The number starts empty and is handed out, so that the report can write it later; the
    /// caption is fixed here.
    /// </summary>
    private static Node Figure(string caption, out Label number) => Column(0,
        Title("", 88, Palette.RedInk).Within(400, 100).Giving(out number),
        Text(caption, ReadType, Palette.SoftInk));

    /// <summary>
    /// The prompt to sign sits in btnContainer, which both captures hide, so an unsigned card shows
    /// a bare line in its pictures. The signature, the line and the caption lie outside that
    /// container and stay in. The whole area takes the tap, not just the prompt.
    /// </summary>
    private static Node Foot(ReportCtrl report, ReportSignCtrl sign) => new Node("Foot").Sized(TextWidth, 310).Holding(
        Seal(App.Title, 180).Rotated(4).Anchored(Anchor.TopLeft, 200, -112),
        Text("", ReadType, Palette.SoftInk).Anchored(Anchor.BottomLeft, 200, 38).Giving(out report.dateLabel),
        new Node("SignArea").Sized(430, 310).Anchored(Anchor.Right, -215)
            .With(LobbyKit.CardPress(EventField.REPORT, "OnSignArea")).Holding(
                report.btnContainer = Sheet("Prompt", sign.signHint = Row(10,
                    Icon("sign", 72, Palette.RedInk), Text("点这里签名", ReadType + 2, Palette.RedInk)).At(0, 24)),
                new Node("Signature").Sized(430, 220).Pinned(Anchor.Top).With(sign.signRaw = new() { KeepAspect = true }),
                Shape(Palette.Edge).Sized(430, 4).Anchored(Anchor.Bottom, 0, 80),
                Text("家长签名", ReadType, Palette.SoftInk).Anchored(Anchor.Bottom, 0, 38)));
}
