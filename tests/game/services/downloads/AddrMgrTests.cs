/*
 * Checks how content is downloaded by key: the panel, the pop-up on failure, retries, waiting for
 * a download already under way, and the loaders. Offer publishes a pack under the launch key, and
 * Begin starts a download and holds its request so that a test can look at the state in between.
 * Disposing of the hold lets the download finish. AddrMgr keeps the status and size of each key in
 * dlStatusDict and dlSizeDict, which the tests read directly.
 */
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Downloads;

public sealed class AddrMgrTests : Connected
{
    private const string Launch = "launch_download", Pack = "/content/pack.bin", Failure = "资源下载失败";

    private readonly Child child;

    public AddrMgrTests() => child = new(app);

    private static AddrMgr Downloads => AddrMgr.Instance;

    /// <summary>
    /// 3 × 1024 × 1024 is 3,145,728 bytes, shown as 3.00M. One byte less gets the plain loading
    /// text without figures.
    /// </summary>
    [Theory]
    [InlineData(3_145_727, "正在加载……")]
    [InlineData(3_145_728, "正在下载：0.00M/3.00M")]
    public void ADownloadShowsThePanelForItsSizeAndEndsEvenIfItsCallerHasGone(int size, string text)
    {
        Offer(size);
        var caller = World.Add(new("Screen")).Add(new Caller());
        using (Begin(() => caller.StartRoutine(Downloads.LaunchDownload())))
        {
            Assert.True(child.Sees(text));
            // Destroying the caller ends the routine it was running, so the download must not
            // depend on it to reach success and close the panel.
            caller.Node.DestroyNow();
        }

        app.Step(5);
        Assert.Equal(AddrDownloadStatus.DownloadSuccess, Downloads.dlStatusDict[Launch]);
        Assert.Empty(Panels());
        app.Device.IsOnline = false;
        // A finished key returns at once: the routine ends on its first move, even without a
        // network.
        Assert.False(Downloads.LaunchDownload().MoveNext());
    }

    [Fact]
    public void ADownloadWaitsForASilentOneOfTheSameKey()
    {
        Offer(10);
        Routine waiting = null!;
        using (Begin(() =>
        {
            // The silent download starts first, so the later call has to wait for it, shows no
            // panel meanwhile and sends no second request for the pack.
            Downloads.StartRoutine(Downloads.PreDownload(Launch));
            waiting = Downloads.StartRoutine(Downloads.LaunchDownload());
        }))
        {
            app.Step(5);
            Assert.False(waiting.IsDone);
            Assert.Empty(Panels());
        }

        app.WaitUntil(() => waiting.IsDone);
        Assert.Single(RequestsTo(Pack));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "请检查设备网络情况！")]
    public void AFailureShowsThePopUpAndALaterCallTriesAgain(bool isOnline, string? toast)
    {
        Offer(10);
        // The size is fetched while the device is online, so that the later failure belongs to the
        // download and not to the size lookup.
        app.Finish(Downloads.GetDownloadSize(Launch));
        Answer(Pack, PeerReply.Failure(500));
        app.Device.IsOnline = isOnline;
        app.Finish(Downloads.PreDownload(Launch));
        // PreDownload fails without a word; the pop-up belongs to LaunchDownload, which tries the
        // failed key again.
        Assert.Null(World.Find<SysPop>());

        app.Finish(Downloads.LaunchDownload());
        Assert.Equal((AddrDownloadStatus.DownloadFail, toast), (Downloads.dlStatusDict[Launch], Toast));
        Assert.Empty(Panels());
        child.WaitFor(Failure);
        child.Tap("确定");
        child.WaitUntilGone(Failure);

        (app.Device.IsOnline, peers.Interfere) = (true, null);
        // A failed status does not block the key: with the network back, the same call fetches all
        // ten bytes.
        app.Finish(Downloads.LaunchDownload());
        Assert.Equal(10, Resources.Files.ReadBytes("pack.bin")!.Length);
    }

    [Fact]
    public void AKeyWithNothingToFetchSucceedsQuietlyAndAnUnknownOneFails()
    {
        // Without a backend the launch key has nothing to fetch, so being offline does not matter
        // and no panel is made.
        app.Settings = Settings.None;
        app.Device.IsOnline = false;
        app.Restart();
        app.Finish(Downloads.LaunchDownload());
        Assert.Equal((AddrDownloadStatus.DownloadSuccess, null), (Downloads.dlStatusDict[Launch], Toast));
        Assert.Empty(Downloads.Node.Children);

        Scenes.Register("Fallback", () => Stage("Fallback"));
        app.Finish(Downloads.Download("unknown", "Fallback"));
        // A size of -1 marks a key that could not be looked up. Confirming the pop-up then leads
        // to the fallback scene that was passed in.
        Assert.Equal(-1, Downloads.dlSizeDict["unknown"]);
        child.Tap("确定");
        app.WaitUntil(() => Scenes.Current == "Fallback");
    }

    [Fact]
    public void TheLoadersCollectWhatLoads()
    {
        Catalog.Register("a", () => new Node("a").With(new Caller()), "Letters");
        Catalog.Register("b", () => new Node("b").With(new Caller()), "Letters");
        var (keys, made, templates) = (new List<string>(), new List<Caller>(), new List<Template>());
        var work = app.Do(async () =>
        {
            await AddrMgr.GetAll("Letters", keys);
            // The unknown key is passed over, and the objects made keep the order of the keys.
            await AddrMgr.CreateAssetsAddToList([.. keys, "unknown"], made);
        });
        app.WaitUntil(() => work.IsCompleted);
        app.Finish(Downloads.LoadAssetsByLabel("Letters", templates));
        app.Finish(Downloads.LoadAssetByAddr("b", templates));
        app.Finish(Downloads.LoadObj<Template>("a", template => templates.Add(template!)));

        Assert.Equal(["a", "b"], made.Select(caller => caller.Node.Name));
        // The loaders add to the list without clearing it: a and b by label, then b by address,
        // then a from the callback.
        Assert.Equal(["a", "b", "b", "a"], templates.Select(template => template.Build().Name));
    }

    /// <summary>
    /// Hidden panels can remain as children, so just the active ones count.
    /// </summary>
    private static IEnumerable<Node> Panels() => Downloads.Node.Children.Where(panel => panel.Active);

    private void Offer(int size) => peers.Publish("pack.bin", new byte[size], Launch);

    /// <summary>Plays until the download has begun, and holds it there.</summary>
    private HeldRequest Begin(Action start)
    {
        app.Do(start);
        app.WaitUntil(() => Downloads.dlStatusDict[Launch] == AddrDownloadStatus.Downloading);
        var hold = HoldUp(Pack);
        app.Step(2);
        return hold;
    }

    private sealed class Caller : Component;
}
