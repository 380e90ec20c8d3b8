using System.Text;
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Store;

/// <summary>Several devices, each with its own data folder, sharing one backend and one store.</summary>
public sealed class SyncTests : IDisposable
{
    private const string PoemId = "06_015_0014";

    private readonly PeerServer peers = new();
    private readonly DirectoryInfo sharedFolder = Directory.CreateTempSubdirectory("paperboat-store-");
    private readonly List<Playground> devices = [];

    private static ProgRecords Records => ProgMgr.Instance.GetRecords();
    private static string UserId => UserMgr.Instance.GetUserInfo().userId;

    public void Dispose()
    {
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
        Assert.Equal((7, 4), (Records.starNum, Records.FindPoem(PoemId)!.FindChar(0)!.score));
        Assert.Equal(3, Picture(0));
        Write(0, 4);
        Write(1, 5);
        Tick(second);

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

        var second = LoggedInDevice(TestStores.Down);
        ProgMgr.Instance.AddStar(2);
        Tick(second);
        Assert.Empty(Records.list);

        // This start misses the store too, which then comes back during the run.
        second.Device.IsOnline = false;
        Start(second, TestStores.SettingsOf(store));
        second.Device.IsOnline = true;
        Assert.False(second.Finish(API.Instance.UploadProg));
        Tick(second);

        Assert.Equal(1, Picture(0));
        Assert.Equal((2, 1), (Stored(second)!.starNum, Stored(second)!.list.Single().chars.Count));
    }

    [Fact]
    public void AChangeMadeDuringAnUploadGoesUpAtTheNextTick()
    {
        var device = LoggedInDevice([]);
        Write(0, 1);
        device.Do(API.Instance.Cron);
        Write(0, 2);
        device.WaitUntil(() => !API.Instance.isSynchronizingProg);
        Tick(device);
        Assert.Equal(2, MarkedPicture.MarkIn(Fetch(device, $"{UserId}/{PoemId}/0.png")));

        ProgMgr.Instance.AddStar(1);
        device.Do(API.Instance.Cron);
        ProgMgr.Instance.AddStar(1);
        Tick(device);
        Assert.Equal(2, Stored(device)!.starNum);

        var lines = device.Log.Lines.Count();
        Tick(device);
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
        if (isDownloading) Tick(device);
        device.Wait(2);
        device.Do(() => isDownloading ? API.Instance.SyncFlow() : API.Instance.CronProgAsync());

        UserMgr.Instance.Logout();
        Tick(device);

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
        var obstacle = Path.Combine(sharedFolder.FullName, UserId, PoemId);
        File.WriteAllText(obstacle, "");
        Tick(device);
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
        if (arrivesInPart) File.WriteAllBytes(stored, MarkedPicture.Of(1)[..^24]);
        else File.Delete(stored);
        var second = LoggedInDevice([]);
        File.WriteAllBytes(stored, MarkedPicture.Of(1));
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
        Assert.Equal("{torn", File.ReadAllText(Directory.GetFiles(folder, "*.damaged*").Single()));
    }

    [Fact]
    public void AFailedConfigurationLoadsAgainWithoutASecondTimer()
    {
        peers.Publish("GlobalConfig.json", "not a configuration"u8.ToArray());
        var device = LoggedInDevice(TestStores.Down);
        Assert.False(API.Instance.isInit);
        device.Wait(10);
        device.Finish(API.Instance.Init());
        device.Wait(10);

        var before = Syncs();
        device.Wait(API.SyncPeriod);
        Assert.Equal(before + 1, Syncs());

        API.Instance.channel = "kx";
        device.Wait(API.SyncPeriod);
        Assert.Equal(before + 1, Syncs());

        int Syncs() => device.Log.Lines.Count(line => line == "下载用户进度");
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void AReportCaptureStaysOnTheDeviceUntilTheStoreHoldsIt(string store)
    {
        // A bucket that is down, or a disk too full for the folder's copy.
        var device = LoggedInDevice(store == TestStores.Folder ? [] : TestStores.Down);
        if (store == TestStores.Folder) device.BeforeFileStep = (_, path) => NoRoomIn(path, "Store");
        var file = Path.Combine(PathProvider.Prog.ReportCaptureFolder(), "report.png");
        File.WriteAllBytes(file, [9]);
        Assert.False(device.Finish(() => API.Instance.UploadReportImg(file, "report.png", PoemId)));
        Tick(device);
        Assert.True(File.Exists(file));

        device.BeforeFileStep = null;
        Start(device, TestStores.SettingsOf(store));
        device.WaitUntil(() => !File.Exists(file));
        Assert.Equal([9], Fetch(device, $"{UserId}/{PoemId}/report.png"));
    }

    private static void NoRoomIn(string path, string folder)
    {
        if (path.Split(Path.DirectorySeparatorChar).Contains(folder)) throw new IOException("No space left on device");
    }

    private static void Write(int index, int mark)
    {
        Saves.Write(PathProvider.Prog.GetImage(PoemId, index), MarkedPicture.Of(mark));
        ProgMgr.Instance.FinishChar(index, "少", 4, 0.1f);
    }

    private static int Picture(int index) => MarkedPicture.MarkIn(File.ReadAllBytes(PathProvider.Prog.GetImage(PoemId, index)));

    private static void Tick(Playground device) => device.Wait(API.SyncPeriod + 1);

    private static byte[]? Fetch(Playground device, string key) => device.Finish(() => API.Instance.GetCos().Fetch(key)).Data;

    private static ProgRecords? Stored(Playground device) => RecordJson.TryRead(
        Encoding.UTF8.GetString(Fetch(device, UserId + "/prog_list.json") ?? []), ProgressJson.Default.ProgRecords);

    private Playground LoggedInDevice(Dictionary<string, string> store)
    {
        var device = new Playground();
        devices.Add(device);
        Directory.CreateSymbolicLink(Path.Combine(device.DataFolder, "Store"), sharedFolder.FullName);
        Start(device, store);
        Connected.LogIn(device, peers);
        device.Wait(1);
        return device;
    }

    private void Start(Playground device, Dictionary<string, string> store)
    {
        device.Calendar.Now = devices.Max(any => any.Calendar.Now).AddMinutes(1);
        device.Settings = new(peers.SettingValues.Concat(store).Append(new("log.verbose", "true")));
        device.Restart();
        device.Finish(API.Instance.Init());
        device.Finish(PoemMgr.Instance.Init());
        device.Wait(1);
    }
}
