/*
 * Covers the report card of a finished poem: its grid of characters, its figures, the signature,
 * and the picture that is captured and stored. Open makes a poem current, lets the test alter it
 * or its progress, and loads the scene. Signing on the card itself only changes what is shown,
 * while 保存图片 leads through the signature pad to a stored file. Panels lie over a mask that also
 * closes them, so TapMask serves as the way out of a panel and as the way past signing.
 */
using Game.Lobby.Report;
using Workbench.Scenarios.Lobby;
using Workbench.Scenarios.Report;

namespace Tests.Game.Lobby;

public class ReportTests : LobbyTest
{
    private const string Uneven = "05_001_0015";

    private static ReportSignCtrl Signing => World.Find<ReportSignCtrl>()!;

    /// <summary>
    /// Cleared paper may still be a texture, so only a byte other than zero counts as a signature.
    /// </summary>
    private static bool IsSigned => Signing.signRaw.Sprite is Texture signature && signature.Pixels.ContainsAnyExcept((byte)0);

    /// <summary>
    /// The gap is 50 shared among the columns: 50 / 5 = 10, and 50 / 7 is about 7.14.
    /// </summary>
    [Theory]
    [InlineData(NightThoughts, 5, 160, 10)]
    [InlineData(Uneven, 7, 114, 50f / 7)]
    public void EachLineFillsARowOfTheGrid(string poemId, int columns, float side, float gap)
    {
        var grid = Open(poemId).charContainer;
        // Cells without a ReportChar are fillers and read as □, the same sign that pads the short
        // lines of the poem below.
        var rows = grid.Node.Children.Select(cell => cell.Get<ReportChar>()?.wordLabel.Text ?? "□").Chunk(columns);
        var lines = PoemMgr.Instance.currPoem!.content.Select(line => line.GetWordStr(withSymbol: false).PadRight(columns, '□'));
        Assert.Equal(lines, rows.Select(row => string.Concat(row)));
        Assert.Equal(side, grid.CellSize.X, 0.01f);
        Assert.Equal(gap, grid.Gap.Y, 0.01f);
    }

    [Fact]
    public void TheCardShowsWhatIsOnRecord()
    {
        var report = Open(Uneven, poem =>
        {
            poem.topics = ["会写{草}字"];
            Practice.Finish(Uneven, 0.7f);
            ProgMgr.Instance.FinishChar(4, "山", 3, 0);
            ProgMgr.Instance.FinishChar(4, "山", 5, 0);
            // Index 99 lies beyond the end of the poem, so the card has to cope with a written
            // character that has no cell.
            ProgMgr.Instance.GetProg().chars.Add(new("外") { index = 99 });
            Records.readCharNum = 28;
        });

        Label[] figures = [report.poemNumLabel, report.readCharNumLabel, report.writeCharNumLabel];
        Assert.Equal(["1", "28", "3"], figures.Select(label => label.Text));
        Assert.Equal([true, true, false], report.stars.Select(star => star.Active));
        // Braces in a topic turn into colour tags around the words they enclose.
        Assert.Equal("会写<#608BFF>草</color>字", report.topicContainer.Need<Label>().Text);

        // Written; never written; and, past the first line's fillers, written but its picture lost.
        var cells = report.content.GetAllInChildren<ReportChar>();
        Assert.Equal([("敕", true, 0.6f), ("勒", false, 1), ("山", false, 0.6f)], new[] { cells[0], cells[1], cells[4] }
            .Select(cell => (cell.wordLabel.Text, cell.charImage.Sprite is not null, cell.wordLabel.Alpha)));
    }

    [Fact]
    public void SigningOnTheCardShowsTheSignatureAndStoresNothing()
    {
        Open(Goose);
        // The signing area lies further down the card and has to be scrolled into view.
        Child.Wheel(new(540, 1000), -40);
        Child.Tap("点这里签名");
        Child.Tap("蓝色");
        Child.Sign("一");
        Assert.True(Signing.paper.drawColor.B > Signing.paper.drawColor.R);
        Child.Tap("不签了");
        Child.WaitUntilGone("Mask");
        Assert.False(IsSigned);

        Child.Tap("SignArea");
        // Nothing is drawn on this visit: the stroke from the cancelled one is still on the paper
        // and is what gets accepted.
        Child.Tap("签好了");
        Child.WaitUntilGone("Mask");
        Assert.True(IsSigned && !Child.Sees("点这里签名"));

        Child.Tap("SignArea");
        Child.Tap("重写");
        // Leaving by the mask after 重写 does not bring the old signature back, since the card is
        // empty afterwards.
        TapMask();
        Child.WaitUntilGone("Mask");
        Assert.True(!IsSigned && Child.Sees("点这里签名"));
        Assert.Empty(Child.StoredReports());
    }

    [Fact]
    public void ADoubleTapBringsAPanelUpOnceAndTheMaskPutsItAway()
    {
        var panel = Open(Goose).shareNode;
        var rest = panel.AnchoredPosition;
        DoubleTap("签名留念");
        Assert.False(Dispatcher.Enabled);
        Child.Wait(0.5f);
        // A panel started twice would miss its resting place, which was noted before the taps.
        Assert.True(Vector2.Distance(rest, panel.AnchoredPosition) < 0.1f);

        TapMask();
        Child.Wait(0.5f);
        Assert.True(Dispatcher.Enabled && !panel.Active && Child.CanTap("返回"));
    }

    /// <summary>
    /// Characters that do not suit a file name become underscores one by one: the two dots and the
    /// slash give three, and the colon, backslash and question mark give three more.
    /// </summary>
    [Theory]
    [InlineData("咏鹅", "咏鹅", "OnSaveToLocalBtn", false)]
    [InlineData("../鹅:\\?", "___鹅___", "OnShareQQBtn", true)]
    [InlineData("咏鹅", "咏鹅", "OnBackBtn", false)]
    public void ACaptureIsStoredOnceUnderASafeNameAndOnlyAShareOperationFollows(
        string title, string name, string func, bool isToasted)
    {
        // Five past three in the afternoon is stamped 0305, because the name uses a twelve-hour
        // clock.
        App.Calendar.Now = new(2026, 4, 18, 15, 5, 0, TimeSpan.FromHours(8));
        var report = Open(Goose, poem => poem.title.wordString = title);
        // Gives the one share button the operation under test, in place of the one it was built
        // with.
        report.shareNode.GetAllInChildren<CustomBtn_Event>().Single(button => button.eventName == "OnShareFuncBtn")
            .optionList = [new("func", func)];
        Child.Tap("签名留念");
        Child.Tap("保存图片");
        // The first mask tap passes over the signature and lets the capture go on; the second
        // closes the finished picture.
        TapMask();
        Child.WaitFor("CaptureFrame");
        TapMask();
        Child.Wait(3.5f);

        var file = Assert.Single(Child.StoredReports());
        var userId = UserMgr.Instance.GetUserInfo().userId;
        Assert.Equal(Path.Combine(App.DataFolder, "Store", userId, Goose), Path.GetDirectoryName(file));
        Assert.StartsWith($"{name}_20260418_0305", Path.GetFileName(file));
        // The capture folder is only a stop on the way, and no picture may stay there.
        Assert.Empty(Directory.GetFiles(PathProvider.Prog.ReportCaptureFolder(), "*.png"));
        // Disposed at the end of this block, or the decoded picture would be counted among the
        // live textures below.
        using (var stored = Texture.Decode(File.ReadAllBytes(file))!)
        {
            var shown = report.captureImg.Sprite!.Size;
            Assert.Equal((540, 1080), (stored.Width, (int)shown.X));
            // The stored picture is half as wide as the shown one, so its height is doubled before
            // the two are compared.
            Assert.True(stored.Height * 2 < shown.Y - 300, "only the picture that is shown has the figures");
        }

        Assert.Equal(("Report", isToasted), (Scenes.Current, Child.Sees("功能暂未开放")));
        Assert.True(report.achieveNode.Active && !report.topNode.Active);
        Child.LeaveReport();
        Assert.True(Texture.LiveCount == 1, "only the brush's tip outlives the scene");
    }

    [Fact]
    public void AReportSignedTwelveHoursAfterAnotherIsKeptBesideIt()
    {
        foreach (var hour in new[] { 3, 15 })
        {
            Open(Goose);
            Child.Tap("签名留念");
            Child.Tap("保存图片");
            Child.Sign();
            // Set just before signing, so that 3:05 and 15:05 yield the same stamp and the second
            // file needs another name.
            App.Calendar.Now = new(2026, 4, 18, hour, 5, 0, TimeSpan.FromHours(8));
            Child.Tap("签好了");
            Child.WaitFor("CaptureFrame");
            Child.WaitUntilGone("Mask");
            Child.LeaveReport();
        }

        var names = Child.StoredReports().Select(Path.GetFileNameWithoutExtension).Order().ToList();
        Assert.Equal(2, names.Count);
        Assert.StartsWith("咏鹅_20260418_0305", names[0]);
        // The first name is the start of the second, so sorting puts it first.
        Assert.Equal(names[0] + "_2", names[1]);
    }

    [Fact]
    public void APoemThatIsGoneGivesAToastAndTheWayBack()
    {
        // An address is an id and a title; this id has no poem behind it.
        PoemMgr.Instance.SetAddr("99_999_9999-无题");
        App.Do(() => Scenes.Load("Report"));
        Child.WaitFor("这首诗打不开了");
        Child.LeaveReport();
    }

    private ReportCtrl Open(string poemId, Action<PoemDataSet>? prepare = null)
    {
        var poem = Catalog.Read<PoemDataSet>(poemId);
        PoemMgr.Instance.SetCurrPoem(poem);
        prepare?.Invoke(poem);
        // Taken after prepare, which may have changed the title that is part of the address.
        PoemMgr.Instance.currAddr = poem.GetAddr();
        App.Do(() => Scenes.Load("Report"));
        return Child.WaitForReport();
    }

    private void TapMask()
    {
        // Lets a panel finish moving before the tap, which lands low on the screen, outside the
        // panel.
        Child.Wait(0.5f);
        Child.TapAt(new(540, 1700));
    }
}
