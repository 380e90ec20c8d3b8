/*
 * Covers the lobby's poem catalogue and its list of records, along with the start pop-up and the
 * parental gate that the global configuration switches on. Most tests prepare progress or a
 * download, enter the lobby and read the cells that are shown. Offer restarts the app and so has
 * to come before Enter. Tests that depend on GlobalConfig.json also run API.Instance.Init after
 * it, or the new keys would not have been read.
 */
using Game.Lobby;
using Game.Lobby.Courses;
using Game.Lobby.Records;
using Workbench.Scenarios.Lobby;

namespace Tests.Game.Lobby;

public class CatalogueTests : LobbyTest
{
    [Fact]
    public void ADownloadedCatalogueIsShownWithoutThePoemsThatAreMissing()
    {
        // The first grade has no poem list at all, and the second names an id that does not exist
        // beside one that does; neither may stop the catalogue from showing.
        using var peers = Offer("catalogue/GradeList.json", $$"""
            { "gradeDataSets": [{ "gradeId": "学前" }, { "gradeId": "精选", "courseItem": ["99_999_9999", "{{NightThoughts}}"] }] }
            """);
        Enter();
        Child.OpenCatalogue();
        // Closing and opening again would reveal headers or cells that are added a second time.
        Child.Tap("返回");
        Child.OpenCatalogue();

        Assert.Equal(["学前", "精选"], World.FindAll<CourseListHeader>().Select(header => header.titleLabel.Text));
        Assert.Equal("《静夜思》", Assert.Single(World.FindAll<CourseListItem>()).title.Text);
        Assert.NotNull(LobbyCtrl.GetThumb(NightThoughts));
        // Goose is in the packaged catalogue but not in this download, which replaces the list and
        // does not add to it.
        Assert.Null(LobbyCtrl.GetThumb(Goose));
    }

    [Fact]
    public void ABrokenDownloadLeavesThePackagedCatalogueToItsLastPoem()
    {
        // The text does not parse as JSON, so the packaged grades must still be there, down to a
        // poem of the sixth.
        using var peers = Offer("catalogue/GradeList.json", "{ broken");
        Enter();
        Child.OpenCatalogue();
        Child.Tap("六年级");
        Child.OpenPoem("游园不值");

        Assert.Equal("游园不值", PoemMgr.Instance.Loaded.title.wordString);
    }

    [Fact]
    public void OnlyFinishedPoemsWearAMedalHoweverCellsAreReused()
    {
        Practice.Finish(Goose, 0.9f);
        Enter();
        Child.OpenCatalogue();
        var goose = Child.ScrollToPoem("咏鹅").Need<CourseListItem>();
        // A score of 0.9 earns the badge at index 2.
        Assert.Same(goose.badges[2], goose.badge.Sprite);

        // Scrolling on hands the cell of the finished poem to others, which must switch the medal
        // off again.
        Child.ScrollToPoem("小池");
        Assert.False(Child.Sees("Badge"));
    }

    [Fact]
    public void AfterALogoutTheOpenCatalogueStartsAgainWithTheNewUsersMedals()
    {
        Practice.Finish(Goose, 0.9f);
        Enter();
        Child.OpenCatalogue();
        Assert.True(Child.Sees("Badge"));

        // The records are emptied before the broadcast, because the open catalogue rebuilds itself
        // from them when it hears of the logout.
        Records.list.Clear();
        App.Do(() => MsgV2.Broadcast(EventField.LOBBY, "OnLogoutSuccess"));
        App.Step(2);
        Assert.Equal((true, false), (Child.Sees("《咏鹅》"), Child.Sees("Badge")));
    }

    [Fact]
    public void TheGradeInViewStandsOutAndTheBoatMoorsAtItsLanding()
    {
        Enter();
        Child.OpenCatalogue();
        var river = World.Find<GradeRiver>()!;
        Assert.Equal("一年级", river.Chosen);

        // Goes far along first and then back, so that the last check can see the mark taken off a
        // landing that had it.
        Child.Tap("五年级");
        Child.Wait(0.5f);
        var (landing, boat) = (World.Find("五年级")!, river.Node.Get<ScrollBar>()!.Handle!);
        Assert.Equal(("五年级", true), (river.Chosen, landing.Find(GradeRiver.ChosenMark)!.Active));
        Assert.Equal(landing.Position.X, boat.Position.X, 1);

        Child.Tap("二年级");
        Child.Wait(0.5f);
        Assert.Equal(("二年级", false), (river.Chosen, landing.Find(GradeRiver.ChosenMark)!.Active));
    }

    [Fact]
    public void AColumnFillsTheCellItWrapsAndAPoemWithoutAPictureGetsTheDefault()
    {
        Enter();
        Child.OpenCatalogue();
        // Wraps a cell that already shows another poem, so a picture or a tap target left over
        // from 咏鹅 would be noticed.
        var column = new CourseListCol { item = Child.ScrollToPoem("咏鹅").Need<CourseListItem>() };
        column.SetData(new() { poemId = NightThoughts, title = "静夜思" });
        Assert.Same(column.item.defaultThumb, column.item.thumb.Sprite);

        Child.Tap(column.item.Node);
        Child.WaitForHub();
        Assert.Equal(NightThoughts, PoemMgr.Instance.GetCurrPoemId());
    }

    /// <summary>
    /// Writing stands at 0.6. Without an adventure that is the whole bar; with one that has not
    /// been started it is half of it: (0.6 + 0) / 2 = 0.3.
    /// </summary>
    [Theory]
    [InlineData(PoemCourseType.StrokeOnly, 0.6f)]
    [InlineData(PoemCourseType.Gaming, 0.3f)]
    public void ARecordsBarCountsTheAdventureOnlyWhereThereIsOne(PoemCourseType type, float share)
    {
        // FinishChar records against the current poem, so the poem has to be set first.
        PoemMgr.Instance.SetCurrPoem(Catalog.Read<PoemDataSet>(Goose));
        ProgMgr.Instance.FinishChar(0, "鹅", 4, 0.6f);
        Enter();
        LobbyCtrl.FindListing(Goose)!.poemCourseType = type;
        var cell = World.Find<RecordItem>()!;
        // The cell was filled on entering, before the type was changed, so it is filled again from
        // the same data.
        cell.Init(cell.itemData!);
        Assert.Equal(share, cell.progBar.Value);
    }

    [Fact]
    public void RecordsStandNewestFirstAndNeverShowAnotherPoemsWriting()
    {
        var ids = PoemLibrary.Ids.Take(9).ToList();
        foreach (var id in ids)
        {
            // An hour between poems gives them distinct times to be sorted by. Of the nine, only
            // the last four, at indexes 5 to 8, keep a picture.
            App.Calendar.Advance(TimeSpan.FromHours(1));
            Practice.Finish(id, 0.7f, keepPicture: ids.IndexOf(id) >= 5);
        }
        Enter();
        // The list runs from left to right, so the newest record has the smallest X.
        var newest = World.FindAll<RecordItem>().MinBy(cell => cell.Node.Position.X)!;
        Assert.Equal(ids[^1], newest.itemData!.info.id);
        Assert.NotNull(newest.charImage.Sprite);
        // A score of 0.7 lights two of the three stars.
        Assert.Equal([true, true, false], newest.starIcons.Select(star => star.Active));

        var oldest = Records.FindPoem(ids[0])!.title;
        // The cells on the way here have shown pictures, and this record has none, so a sprite
        // left in a reused cell would be caught.
        Assert.Null(Child.ScrollToRecord(oldest).Need<RecordItem>().charImage.Sprite);
        Child.OpenRecord(oldest);
        Assert.Equal((ids[0], ids[0]), (PoemMgr.Instance.copyId, PoemMgr.Instance.GetCurrPoemId()));
        // Opening the record leaves the lobby, and the textures loaded for its pictures must be
        // released with it.
        Assert.Equal(0, Texture.LiveCount);
    }

    [Fact]
    public void ARecordMadeBeforeATitleWasCorrectedShowsTheNewTitleAndOpensThePoem()
    {
        const string moon = "06_018_0004";
        Practice.Finish(moon, 0.7f);
        // Only the stored title is altered. The cell and the opened poem must both take theirs
        // from the catalogue, which adds that the poem is an excerpt.
        Records.FindPoem(moon)!.title = "古朗月行";
        Enter();
        var cell = Child.ScrollToRecord("古朗月行").Need<RecordItem>();
        Assert.Equal("《古朗月行（节选）》", cell.titleLabel.Text);
        Child.OpenRecord("古朗月行");
        Assert.Equal((moon, "古朗月行(节选)"), (PoemMgr.Instance.GetCurrPoemId(), PoemMgr.Instance.currPoem!.title.wordString));
    }

    [Fact]
    public void TheStartPopUpComesOnceARunAndCanBeClosed()
    {
        using var peers = Offer("GlobalConfig.json", """{ "list": [{ "k": "lobby_pop", "v": "posture_content" }] }""");
        App.Finish(API.Instance.Init());
        App.Do(() => Scenes.Load("Lobby"));
        Child.WaitFor("一拳");
        Child.Tap("关闭");
        // Leaves the lobby and comes back within the same run, when the pop-up must stay away.
        Child.OpenPoem("咏鹅");
        Child.Tap("返回");
        Child.WaitForLobby();
        Child.Wait(1);

        Assert.False(Child.Sees("一拳"));
    }

    [Theory]
    [InlineData(Platform.Desktop, false)]
    [InlineData(Platform.Android, false)]
    [InlineData(Platform.Ios, true)]
    public void TheParentalGateFollowsThePlatformsOwnKey(Platform platform, bool isGated)
    {
        using var peers = Offer("GlobalConfig.json", """{ "list": [{ "k": "ios_require_pg", "v": "true" }] }""");
        // The platform is set before Init and before the settings button is tapped, so that the
        // key is judged for the right device.
        App.Device.Platform = platform;
        App.Finish(API.Instance.Init());
        Enter();
        Child.Tap("设置");
        Child.Wait(2);

        // A gated tap leaves the child in the lobby, with the settings scene not loaded.
        Assert.Equal(isGated ? "Lobby" : "Setting", Scenes.Current);
    }
}
