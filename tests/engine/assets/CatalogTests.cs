/*
 * Tests the content catalogue against peers that publish files, with an app that can be restarted
 * and a device that can go offline. A test publishes files, starts an operation on Catalog, lets
 * Await run the app until it is done, and then looks at its result or error. Several tests restart
 * the app in between, because what was downloaded must outlast a restart and a failed update must
 * not harm it. Tests that need the notes after a restart use the private Restart, which registers
 * them again.
 */
using Tests.Game.Services.Backend;

namespace Tests.Engine.Assets;

public sealed class CatalogTests : Connected
{
    public CatalogTests() => RegisterNotes();

    [Fact]
    public void PackagedContentNeedsNoServer()
    {
        app.Settings = Settings.None;
        app.Restart();
        Catalog.Register("Badge", () => new("Badge"), "Shiny");
        var parent = World.Add(new("Parent"));

        // Content that needs no download counts as 0 bytes, whereas an unknown key makes the same
        // question fail, as checked below.
        Assert.Equal(0, Await(Catalog.GetDownloadSize("Shiny", "GlobalConfig")).Result);
        Assert.Equal(["Badge"], Await(Catalog.GetLocations("Shiny")).Result);
        Assert.Equal("纸船诗旅", Await(Catalog.Load<GlobalConfig>("GlobalConfig")).Result!.GetConfig("app_name"));
        Assert.False(Await(Catalog.GetDownloadSize("nothing")).Succeeded);
        Assert.False(Await(Catalog.Load<GlobalConfig>("Badge")).Succeeded);

        var badge = Await(Catalog.Instantiate("Badge", parent)).Result!;
        Assert.Same(parent, badge.Parent);
        // The node is looked at only after a step of the app, so Release need not destroy it at
        // once.
        Catalog.Release(badge);
        app.Step();
        Assert.True(badge.IsDestroyed);
    }

    [Fact]
    public void ALoadBringsTheKeyWithWhatItNeedsAndTheyStayForOfflineStarts()
    {
        peers.Publish("notes/春.txt", Bytes("spring"));
        peers.Publish("art/spring.svg", Bytes("<svg/>"), "春");
        peers.Publish("notes/秋.txt", Bytes("autumn!"));
        // The 6 bytes of "spring", 6 of the drawing that 春 needs and 7 of "autumn!" make 19, so a
        // label's size includes what its files depend on.
        Assert.Equal(19, Await(Catalog.GetDownloadSize("Notes")).Result);

        Assert.Equal("spring", Await(Catalog.Load<string>("春")).Result);
        Assert.Equal("<svg/>", Resources.Files.ReadText("art/spring.svg"));

        app.Device.IsOnline = false;
        Restart();
        // Only the 7 bytes of "autumn!" are missing, because loading 春 stored its text and its
        // drawing. LoadAll then gives the notes that are there instead of failing.
        Assert.Equal(7, Await(Catalog.GetDownloadSize("Notes")).Result);
        Assert.Equal(["spring"], Await(Catalog.LoadAll<string>("Notes")).Result);
    }

    /// <summary>
    /// The reply for b.txt has the 5 bytes of "new b" but other content, then only 3 bytes, then a
    /// failed status.
    /// </summary>
    [Theory]
    [InlineData(200, "new ?")]
    [InlineData(200, "new")]
    [InlineData(503, "")]
    public void AnUpdateReplacesNothingUntilItIsWhole(int status, string body)
    {
        PublishNotes("old");
        Assert.True(Await(Catalog.Download("Notes")).Succeeded);
        PublishNotes("new");
        Answer("/content/notes/b.txt", PeerReply.Text(body, status));
        Restart();

        Assert.False(Await(Catalog.Download("Notes")).Succeeded);
        // Even a.txt, whose own reply was left alone, must still read as old: the files change
        // over together or not at all.
        Assert.Equal(["old a", "old b"], Await(Catalog.LoadAll<string>("Notes")).Result);

        peers.Interfere = null;
        Assert.True(Await(Catalog.Download("Notes")).Succeeded);
        Assert.Equal(["new a", "new b"], Catalog.Keys<string>("Notes").Select(Catalog.Read<string>));
    }

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("/etc/escape.txt")]
    [InlineData("notes\\..\\escape.txt")]
    public void ACatalogueThatNamesAPathOutsideIsRefused(string path)
    {
        // The label puts the bad path among the files that Download("Notes") would fetch.
        peers.Publish(path, Bytes("x"), "Notes");
        Assert.False(Await(Catalog.Initialize()).Succeeded);
        Assert.False(Await(Catalog.Download("Notes")).Succeeded);
    }

    [Fact]
    public void AFileLongerThanTheCatalogueSaysIsNotReadPastItsSize()
    {
        PublishNotes("new");
        // That is 8,388,608 bytes, against the 5 of "new b" that were published.
        Answer("/content/notes/b.txt", new(new byte[8 << 20]));
        var download = Await(Catalog.Download("Notes"));
        Assert.Contains("notes/b.txt: The reply is too large", download.Error?.Message);
    }

    [Fact]
    public void AHostThatNeverAnswersIsGivenUpWithinSecondsAndTheNextStartTriesAgain()
    {
        using var silent = new SilentHost();
        PublishNotes("new");
        // Only the content host is exchanged; the other settings stay as the peers give them.
        app.Settings = new(peers.SettingValues.Where(setting => setting.Key != "content.host")
            .Append(new("content.host", silent.Address + "/content")));
        Restart();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(Await(Catalog.Download("Notes")).Succeeded);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);

        app.Settings = peers.Settings;
        Restart();
        Assert.True(Await(Catalog.Download("Notes")).Succeeded);
    }

    [Theory]
    [InlineData("https://example.com", true)]
    [InlineData("http://127.0.0.1:80", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    public void PlainHttpIsForThisMachineOnly(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, Web.IsAllowed(new(address)));

    /// <summary>
    /// The key is the file's name without folder and ending, so notes/春.txt is loaded as 春.
    /// </summary>
    private static void RegisterNotes() => Catalog.RegisterFiles("notes/*.txt", file => file.Text, "Notes");

    /// <summary>
    /// "old" and "new" both give files of 5 bytes, so size alone cannot show that a note has
    /// changed.
    /// </summary>
    private void PublishNotes(string age)
    {
        peers.Publish("notes/a.txt", Bytes(age + " a"));
        peers.Publish("notes/b.txt", Bytes(age + " b"));
    }

    private void Restart()
    {
        app.Restart();
        RegisterNotes();
    }

    /// <summary>
    /// Returns the same operation once it is done, whether it succeeded or failed, so the caller
    /// has to check that.
    /// </summary>
    private T Await<T>(T operation) where T : Operation
    {
        app.WaitUntil(() => operation.IsDone);
        return operation;
    }
}
