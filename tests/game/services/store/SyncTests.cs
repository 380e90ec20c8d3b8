/*
 * Plays several devices of one user in one process and checks that their progress and pictures
 * come together through a shared store. LoggedInDevice makes a Playground, links its Store folder
 * to the shared one, starts it and logs in; Start does a restart on the same data, and Tick lets
 * one sync period pass. The managers are reached through static instances that belong to the
 * device now running, so work on another device goes through its Do or Finish. Write gives each
 * picture a number as its width, by which Picture and Fetch tell whose version won.
 */
using System.Text;
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Store;

/// <summary>Several devices, each with its own data folder, sharing one backend and one store.</summary>
public sealed class SyncTests : IDisposable
{
    private const string PoemId = "06_015_0014";

    /// <summary>
    /// One backend for all devices, so that they log in to the same account.
    /// </summary>
    private readonly PeerServer peers = new();
    private readonly DirectoryInfo sharedFolder = Directory.CreateTempSubdirectory("paperboat-store-");
    private readonly List<Playground> devices = [];

    /// <summary>
    /// Belongs to whichever device ran last, not to a fixed one; wrap it in device.Do when several
    /// are open.
    /// </summary>
    private static ProgRecords Records => ProgMgr.Instance.GetRecords();
    private static string UserId => UserMgr.Instance.GetUserInfo().userId;

    public void Dispose()
    {
        // The devices close before the folder they link to is deleted, and their logs are searched
        // last, so that lines written while closing count too.
        devices.ForEach(device => device.Dispose());
        peers.Dispose();
        sharedFolder.Delete(recursive: true);
        Assert.All(devices, device => Assert.DoesNotContain(peers.Backend.Tokens.Append(TestStores.Secret), device.Log.Mentions));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void WorkDoneOnOneDeviceAppearsOnTheOther(string store)
    {
        var first = LoggedInDevice(TestStores.SettingsOf(store));
        Write(0, 3);
        ProgMgr.Instance.AddStar(7);
        Tick(first);

        var second = LoggedInDevice(TestStores.SettingsOf(store));
        // The 4 is the score that Write gives each character; the 7 are the stars of the first
        // device.
        Assert.Equal((7, 4), (Records.starNum, Records.FindPoem(PoemId)!.FindChar(0)!.score));
        Assert.Equal(3, Picture(0));
        Write(0, 4);
        Write(1, 5);
        Tick(second);

        // The first device still has its own picture 3 of character 0, but the second wrote 4 at a
        // later time, so the restart must replace it.
        Start(first, TestStores.SettingsOf(store));
        Assert.Equal((4, 5), (Picture(0), Picture(1)));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void TheCloudCopySurvivesADeviceThatStartedWithoutIt(string store)
    {
        var first = LoggedInDevice(TestStores.SettingsOf(store));
        Write(0, 1);
        Tick(first);

        // With the bucket down at login, this device knows nothing of the first one's character
        // and gains two stars of its own.
        var second = LoggedInDevice(TestStores.Down);
        ProgMgr.Instance.AddStar(2);
        Tick(second);
        Assert.Empty(Records.list);

        // This start misses the store too, which then comes back during the run.
        second.Device.IsOnline = false;
        Start(second, TestStores.SettingsOf(store));
        second.Device.IsOnline = true;
        // The device is online again but has not yet read the cloud's copy, so the upload must
        // refuse rather than write a list without characters over it. The next tick reads, merges
        // and then uploads.
        Assert.False(second.Finish(API.Instance.UploadProg));
        Tick(second);

        Assert.Equal(1, Picture(0));
        // Both sides survive the merge: two stars from the second device and one character from
        // the first.
        Assert.Equal((2, 1), (Stored(second)!.starNum, Stored(second)!.list.Single().chars.Count));
    }

    /// <summary>
    /// Both write offline: a character each of their own, and one character on both, the newer device last. Then they
    /// come online, one after the other, and each ticks twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestStores.AllTwice), MemberType = typeof(TestStores))]
    public void TwoDevicesThatWroteOfflineEndWithEachOthersCharacters(string store, bool olderSyncsFirst)
    {
        var older = LoggedInDevice(TestStores.SettingsOf(store));
        Write(0, 1);
        Tick(older);
        var newer = LoggedInDevice(TestStores.SettingsOf(store));
        older.Device.IsOnline = newer.Device.IsOnline = false;
        // Ten minutes decide the character that both write: the newer device's 6 must beat the
        // older one's 5, whichever comes online first.
        newer.Calendar.Now = older.Calendar.Now.AddMinutes(10);
        older.Do(() => (Write(1, 5), Write(2, 2)));
        newer.Do(() => (Write(1, 6), Write(3, 3)));

        // The first to sync cannot know the other's work yet, so each needs a second turn to
        // receive it.
        var turns = olderSyncsFirst ? [older, newer, older, newer] : new[] { newer, older, newer, older };
        foreach (var device in turns)
        {
            device.Device.IsOnline = true;
            Tick(device);
        }

        // By index: 0 was shared from the start, 1 is the newer device's version, 2 comes from the
        // older device and 3 from the newer.
        int[] all = [1, 6, 2, 3];
        foreach (var device in new[] { older, newer })
        {
            Assert.Equal(all, device.Do(() => Enumerable.Range(0, 4).Select(Picture).ToArray()));
            Assert.Equal([0, 1, 2, 3], device.Do(() => Records.FindPoem(PoemId)!.chars.Select(c => c.index).Order()));
        }

        Assert.Equal([0, 1, 2, 3], Stored(older)!.FindPoem(PoemId)!.chars.Select(c => c.index).Order());
        Assert.Equal(all, Enumerable.Range(0, 4).Select(index => MarkedPicture.MarkIn(Fetch(older, $"{UserId}/{PoemId}/{index}.png"))));

        // Once each holds all, they stop sending it to each other.
        var uploads = older.Log.Lines.Count(IsUpload) + newer.Log.Lines.Count(IsUpload);
        // If a merge that changes nothing still counted as a change, the devices would keep
        // uploading in turn; four more ticks must add no upload of the list.
        Array.ForEach(turns, Tick);
        Assert.Equal(uploads, older.Log.Lines.Count(IsUpload) + newer.Log.Lines.Count(IsUpload));

        static bool IsUpload(string line) => line.StartsWith("upload info:") && line.Contains("prog_list.json");
    }

    /// <summary>The other device uploads between this one's look at the store and its upload.</summary>
    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void AnUploadOverACopyItHasNotMergedMergesThatCopyFirst(string store)
    {
        var first = LoggedInDevice(TestStores.SettingsOf(store));
        Write(0, 1);
        Tick(first);
        var second = LoggedInDevice(TestStores.SettingsOf(store));
        Write(1, 2);
        Tick(second);

        first.Do(() => Write(2, 3));
        // The first device last saw the store before character 1 arrived. Its upload meets the
        // changed copy, merges it and still succeeds in the same call.
        Assert.True(first.Finish(API.Instance.UploadProg));
        Assert.True(first.Log.Mentions("云端进度已被另一台设备更新，先合并再上传"));
        Assert.Equal([0, 1, 2], Stored(first)!.FindPoem(PoemId)!.chars.Select(c => c.index).Order());
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(Picture));
    }

    /// <summary>Two ways to start without the cloud's copy, then write one character of a poem whose copy has five.</summary>
    [Theory]
    [MemberData(nameof(TestStores.AllTwice), MemberType = typeof(TestStores))]
    public void ADeviceThatStartedWithoutTheCloudCopyKeepsItsCharacters(string store, bool signsInWhileTheBucketIsDown)
    {
        var first = LoggedInDevice(TestStores.SettingsOf(store));
        for (var index = 0; index < 5; index++) Write(index, 1);
        Tick(first);

        // In one case a second device signs in while the bucket is down. In the other the same
        // device loses its list and restarts offline, so it also begins without the five
        // characters.
        var second = first;
        if (signsInWhileTheBucketIsDown) second = LoggedInDevice(TestStores.Down);
        else
        {
            File.WriteAllText(PathProvider.Prog.GetList(), "{torn");
            first.Device.IsOnline = false;
            Start(first, TestStores.SettingsOf(store));
        }

        // The list now names only character 5 of this poem. Sent up as it is, it would wipe out
        // the other five.
        Write(5, 2);
        Tick(second);
        second.Device.IsOnline = true;
        Start(second, TestStores.SettingsOf(store));
        Tick(second);

        Assert.Equal([1, 1, 1, 1, 1, 2], Enumerable.Range(0, 6).Select(Picture));
        Assert.Equal(6, Stored(second)!.FindPoem(PoemId)!.chars.Count);
    }

    [Fact]
    public void AChangeMadeDuringAnUploadGoesUpAtTheNextTick()
    {
        var device = LoggedInDevice([]);
        Write(0, 1);
        // Cron starts the upload and returns, so the write below falls into the middle of it. The
        // end of that upload must not mark the newer picture as sent.
        device.Do(API.Instance.Cron);
        Write(0, 2);
        device.WaitUntil(() => !API.Instance.isSynchronizingProg);
        Tick(device);
        Assert.Equal(2, MarkedPicture.MarkIn(Fetch(device, $"{UserId}/{PoemId}/0.png")));

        // The same for the list: the second star comes while the list with the first is under way.
        ProgMgr.Instance.AddStar(1);
        device.Do(API.Instance.Cron);
        ProgMgr.Instance.AddStar(1);
        Tick(device);
        Assert.Equal(2, Stored(device)!.starNum);

        var lines = device.Log.Lines.Count();
        Tick(device);
        // With nothing changed, a whole period passes without a single new line in the log.
        Assert.Equal(lines, device.Log.Lines.Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUserSwitchDuringATransferMixesNothingUp(bool isDownloading)
    {
        var device = LoggedInDevice([]);
        Write(0, 1);
        Write(1, 2);
        // A download needs something in the store to fetch; for the upload the two characters are
        // still unsent.
        if (isDownloading) Tick(device);
        device.Wait(2);
        // The transfer is only started here, not awaited, so that the logout falls into the middle
        // of it.
        device.Do(() => isDownloading ? API.Instance.SyncFlow() : API.Instance.CronProgAsync());

        UserMgr.Instance.Logout();
        Tick(device);

        // UserId now names the user after the logout. Neither the records, the store's copy nor
        // the folder of that user may hold anything of the one before.
        Assert.Empty(Records.list);
        Assert.Empty(Stored(device)!.list);
        Assert.Null(Fetch(device, $"{UserId}/{PoemId}/1.png"));
        Assert.Empty(Directory.GetFiles(PathProvider.User.GetCurrUser(), "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void APassGivesUpAfterThreeFailuresAndALaterTickCatchesUp()
    {
        var device = LoggedInDevice([]);
        for (var index = 0; index < 5; index++) Write(index, 1);
        // A file with the name of the poem's folder keeps the folder store from putting pictures
        // there. The list lies one level higher and can still be written.
        var obstacle = Path.Combine(sharedFolder.FullName, UserId, PoemId);
        File.WriteAllText(obstacle, "");
        Tick(device);
        // Five pictures wait, but the pass stops trying after the third failure. The list with all
        // five characters goes up regardless.
        Assert.Equal(3, device.Log.Lines.Count(line => line.StartsWith("Store client failure")));
        Assert.Equal(5, Stored(device)!.list.Single().chars.Count);

        File.Delete(obstacle);
        Tick(device);
        Assert.Equal(5, Directory.GetFiles(obstacle).Length);
    }

    [Fact]
    public void APictureDamagedOnTheDeviceComesBackFromTheStore()
    {
        var device = LoggedInDevice([]);
        Write(0, 7);
        Tick(device);
        // The list still names the character, so the sync has to look at the picture itself to see
        // that it is no longer readable.
        File.WriteAllText(PathProvider.Prog.GetImage(PoemId, 0), "rubbish");
        Assert.Null(ProgMgr.Instance.GetImg(PoemId, 0));
        Start(device, []);
        Assert.Equal(7, Picture(0));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void APictureThatDidNotArriveWholeIsFetchedAtALaterSync(bool arrivesInPart)
    {
        var first = LoggedInDevice([]);
        Write(0, 1);
        Tick(first);
        var stored = Path.Combine(sharedFolder.FullName, UserId, PoemId, "0.png");
        // The closing chunk of a PNG has 12 bytes, so cutting 24 takes it off and damages the
        // chunk before it; the file still begins like a picture.
        if (arrivesInPart) File.WriteAllBytes(stored, MarkedPicture.Of(1)[..^24]);
        else File.Delete(stored);
        var second = LoggedInDevice([]);
        File.WriteAllBytes(stored, MarkedPicture.Of(1));
        // The list was already merged at the login, so nothing in it has changed. The missing
        // picture alone must make this sync fetch it.
        Start(second, []);
        Assert.Equal(1, Picture(0));
    }

    [Fact]
    public void ADamagedCloudCopyIsSetAsideBeforeItIsReplaced()
    {
        var device = LoggedInDevice([]);
        var folder = Path.Combine(sharedFolder.FullName, UserId);
        File.WriteAllText(Path.Combine(folder, "prog_list.json"), "{torn");
        Start(device, []);
        ProgMgr.Instance.AddStar(3);
        Tick(device);
        Assert.Equal(3, Stored(device)!.starNum);
        // The torn copy is kept as it was, under a name of its own beside the new list, so what it
        // held is not lost.
        Assert.Equal("{torn", File.ReadAllText(Directory.GetFiles(folder, "*.damaged*").Single()));
    }

    /// <summary>The progress file and the store's copy are damaged; the copy that the last sync kept beside the file is not.</summary>
    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void TheLastGoodCopyComesBackAndNoDamagedCopyIsWrittenOverIt(string store)
    {
        var device = LoggedInDevice(TestStores.SettingsOf(store));
        Write(0, 1);
        Write(1, 1);
        ProgMgr.Instance.AddStar(5);
        Tick(device);
        // This start syncs against the store and leaves a sound copy of the list beside the
        // progress file, which the rest of the test relies on.
        Start(device, TestStores.SettingsOf(store));

        var lastGood = File.ReadAllBytes(PathProvider.Prog.GetRemoteFile());
        File.WriteAllText(PathProvider.Prog.GetList(), "{torn");
        // The torn list goes straight to the store, past the progress code, so both the device's
        // list and the cloud's are now unreadable.
        Assert.True(device.Finish(() => API.Instance.GetCos().Upload(UserId + "/prog_list.json", "{torn"u8.ToArray())));
        Start(device, TestStores.SettingsOf(store));
        Assert.Equal(ProgMgr.FromACopyText, ProgMgr.Instance.TakeCopyNotice());
        // The torn download must not be written over the only sound copy.
        Assert.Equal(lastGood, File.ReadAllBytes(PathProvider.Prog.GetRemoteFile()));
        Start(device, TestStores.SettingsOf(store));

        Assert.Equal((5, 2), (Records.starNum, Records.FindPoem(PoemId)!.chars.Count));
        Assert.Equal((5, 2), (Stored(device)!.starNum, Stored(device)!.FindPoem(PoemId)!.chars.Count));
        Assert.NotNull(ProgMgr.ReadSound(File.ReadAllBytes(PathProvider.Prog.GetRemoteFile())));
        // Two starts followed the damage, but only the first found a torn file to set aside.
        Assert.Single(Directory.GetFiles(PathProvider.User.GetUserData(), "prog_list.json.damaged*"));
        // Called for its log line: obj info is written only for an object that is there, which
        // shows that the store kept the damaged copy too.
        device.Finish(() => API.Instance.GetCos().CheckExist(UserId + "/prog_list.json.damaged"));
        Assert.Single(device.Log.Lines, line => line.StartsWith("obj info:"));
        // The notice was taken after the first start, and the second found a sound file, so there
        // is nothing to tell.
        Assert.Null(ProgMgr.Instance.TakeCopyNotice());
    }

    [Fact]
    public void AFailedConfigurationLoadsAgainWithoutASecondTimer()
    {
        // The backend hands out a configuration that cannot be read, so the Init inside
        // LoggedInDevice fails and has to be called again.
        peers.Publish("GlobalConfig.json", "not a configuration"u8.ToArray());
        var device = LoggedInDevice(TestStores.Down);
        Assert.False(API.Instance.isInit);
        device.Wait(10);
        device.Finish(API.Instance.Init());
        device.Wait(10);

        var before = Syncs();
        device.Wait(API.SyncPeriod);
        // Two timers would give two syncs in one period, so the count must rise by exactly one.
        Assert.Equal(before + 1, Syncs());

        API.Instance.channel = "kx";
        device.Wait(API.SyncPeriod);
        // On this channel the timer starts no sync, so the count stays where it was.
        Assert.Equal(before + 1, Syncs());

        int Syncs() => device.Log.Lines.Count(line => line == "下载用户进度");
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void AReportCaptureStaysOnTheDeviceUntilTheStoreHoldsIt(string store)
    {
        // A bucket that is down, or a disk too full for the folder's copy.
        var device = LoggedInDevice(store == TestStores.Folder ? [] : TestStores.Down);
        // Each file step on a path through the Store folder fails as on a full disk, while the
        // device's own files are still written.
        if (store == TestStores.Folder) device.BeforeFileStep = (_, path) => NoRoomIn(path, "Store");
        var file = Path.Combine(PathProvider.Prog.ReportCaptureFolder(), "report.png");
        File.WriteAllBytes(file, [9]);
        Assert.False(device.Finish(() => API.Instance.UploadReportImg(file, "report.png", PoemId)));
        // A tick may try again but must not delete the capture, since the store still lacks it.
        Tick(device);
        Assert.True(File.Exists(file));

        device.BeforeFileStep = null;
        Start(device, TestStores.SettingsOf(store));
        // The capture goes up some time after the start, and its removal is the sign that the
        // store has it.
        device.WaitUntil(() => !File.Exists(file));
        Assert.Equal([9], Fetch(device, $"{UserId}/{PoemId}/report.png"));
    }

    private static void NoRoomIn(string path, string folder)
    {
        // The path is split into its parts, so only a folder with exactly this name counts, not
        // one whose name contains it.
        if (path.Split(Path.DirectorySeparatorChar).Contains(folder)) throw new IOException("No space left on device");
    }

    /// <summary>
    /// Does what finishing a character does, on the device now running: the picture is saved first,
    /// then the record is made. The mark must be at least 1, as 0 stands for no picture.
    /// </summary>
    private static CharRecord Write(int index, int mark)
    {
        Saves.Write(PathProvider.Prog.GetImage(PoemId, index), MarkedPicture.Of(mark));
        return ProgMgr.Instance.FinishChar(index, "少", 4, 0.1f);
    }

    /// <summary>
    /// Gives 0 when the saved bytes are no picture, so a missing mark shows up as a wrong number in
    /// the assertions.
    /// </summary>
    private static int Picture(int index) => MarkedPicture.MarkIn(Saves.Read(PathProvider.Prog.GetImage(PoemId, index)));

    /// <summary>
    /// One more than the period, so that the timer is sure to come due within the wait.
    /// </summary>
    private static void Tick(Playground device) => device.Wait(API.SyncPeriod + 1);

    private static byte[]? Fetch(Playground device, string key) => device.Finish(() => API.Instance.GetCos().Fetch(key)).Data;

    /// <summary>
    /// Reads the store's own copy of the list, not the device's. UserId is taken before Fetch turns
    /// to the given device, so it comes from the one that ran last; this works because the devices
    /// share one user.
    /// </summary>
    private static ProgRecords? Stored(Playground device) => RecordJson.TryRead(
        Encoding.UTF8.GetString(Fetch(device, UserId + "/prog_list.json") ?? []), ProgressJson.Default.ProgRecords);

    private Playground LoggedInDevice(Dictionary<string, string> store)
    {
        var device = new Playground();
        // Added before Start, which takes the latest clock from this list and would fail on an
        // empty one.
        devices.Add(device);
        // Each device sees the shared folder as its own Store. The link must exist before the
        // first start, or the device could make a folder of its own there.
        Directory.CreateSymbolicLink(Path.Combine(device.DataFolder, "Store"), sharedFolder.FullName);
        Start(device, store);
        Connected.LogIn(device, peers);
        device.Wait(1);
        return device;
    }

    private void Start(Playground device, Dictionary<string, string> store)
    {
        // A minute past the latest clock of all devices, so that what is written after this start
        // counts as newer than what any device wrote before.
        device.Calendar.Now = devices.Max(any => any.Calendar.Now).AddMinutes(1);
        // The settings are put in before the restart, so that the new run begins with them.
        device.Settings = new(peers.SettingValues.Concat(store).Append(new("log.verbose", "true")));
        device.Restart();
        device.Finish(API.Instance.Init());
        device.Finish(PoemMgr.Instance.Init());
        device.Wait(1);
    }
}
