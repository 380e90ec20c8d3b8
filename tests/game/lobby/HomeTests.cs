/*
 * Starts the app at its title screen under good and bad conditions: a silent content host, no
 * network, a failed download, a demanded upgrade, and terms not yet agreed to. The base class
 * supplies the app and the peer server, and a Child built on that app does the tapping. Settings
 * and published files are changed first and the app started or restarted afterwards, since they
 * are read on the way to the title. Other tests cover the films, the music and the voices of the
 * figures.
 */
using Game.Lobby.Home;
using Tests.Game.Services.Backend;
using Tests.Game.Services.Sound;
using Workbench.Scenarios.Home;

namespace Tests.Game.Lobby;

public sealed class HomeTests : Connected
{
    private readonly Child child;

    public HomeTests() => child = new(app);

    private static string? Consent => KeyValueStore.Get("isAgreedPrivacy");

    [Fact]
    public void AContentHostThatNeverAnswersHoldsTheStartForSecondsAndTheNextStartAsksAgain()
    {
        using var silent = new SilentHost();
        // All settings stay as they were except the content host, so nothing else can cause the
        // delay.
        app.Settings = new(peers.SettingValues.Where(setting => setting.Key != "content.host")
            .Append(new("content.host", silent.Address + "/content")));
        app.Restart();
        // Measures real time, because the wait is for a network answer and not for frames of the
        // game.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        child.OpenHome();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 12);

        app.Settings = peers.Settings;
        app.Restart();
        child.OpenHome();
        // The silent host never passed a request to these peers, so a manifest request here comes
        // from the second start.
        Assert.Contains(peers.Requests, request => request.Path == "/content/" + Manifest.FileName);
    }

    [Fact]
    public void WithNoSettingsAndNoNetworkAVisitorGetsInOnceTheTermsAreAgreed()
    {
        (app.Settings, app.Device.IsOnline) = (Settings.None, false);
        app.Restart();
        child.OpenHome();
        child.Tap("开始学诗");
        // Refusing closes the terms without leaving the title, and the next tap on start asks
        // again.
        child.Tap("不同意");
        child.Tap("开始学诗");
        Assert.NotEqual("true", Consent);
        // Confirm only records the consent; it takes another tap on start to go in.
        child.Tap("Confirm");
        child.Tap("开始学诗");
        child.ArriveAt("Lobby");
        Assert.Equal(("true", null), (Consent, Toast));
        Assert.Empty(app.Log.Errors);

        app.Restart();
        child.OpenHome();
        // The consent has outlasted the restart, so this tap on the tick box takes it back and
        // stores "false".
        child.Tap("Consent");
        Assert.Equal(("false", true), (Consent, Heard.Effect("pop")));
    }

    [Fact]
    public void ChannelKxAsksAtOnceAndAcceptsOnlyATickMadeByHand()
    {
        app.Do(() => API.Instance.GetGlobalConfig());
        app.Wait(0.5f);
        API.Instance.channel = "kx";
        // Inside the namespace Tests.Game.Lobby a plain Game would mean Tests.Game, hence the
        // global prefix.
        app.Do(global::Game.App.Start);
        // On this channel the button closes the terms but does not count as consent. Only the tick
        // below does, and it then lets the login open.
        child.Tap("Confirm");
        child.WaitUntilGone("请阅读并同意条款");
        Assert.NotEqual("true", Consent);
        child.Tap("Consent");
        child.Tap("家长登录");
        child.ArriveAt("Login");
        child.Tap("返回");
        child.ArriveAt("Home");
        child.WaitFor("开始学诗");
        Assert.False(child.Sees("请阅读并同意条款"));
    }

    /// <summary>
    /// The key must belong to the platform and its value must be exactly "true": "True" on Android
    /// demands nothing, nor does the Android key on iOS or on the desktop.
    /// </summary>
    [Theory]
    [InlineData(Platform.Ios, "ios_require_app_upgrade", "true", "去更新")]
    [InlineData(Platform.Ios, "and_require_app_upgrade", "true", "开始学诗")]
    [InlineData(Platform.Android, "and_require_app_upgrade", "True", "开始学诗")]
    [InlineData(Platform.Desktop, "and_require_app_upgrade", "true", "开始学诗")]
    public void OnlyThePlatformsOwnKeyDemandsAnUpgrade(Platform platform, string key, string value, string button)
    {
        app.Device.Platform = platform;
        peers.PublishConfig((key, value));
        app.Do(global::Game.App.Start);
        app.Wait(3);
        Assert.Equal([button], new[] { "去更新", "开始学诗" }.Where(child.Sees));
    }

    [Fact]
    public void TheOpeningFilmTakesTheMusicsPlaceAndCanBeSeenAgain()
    {
        child.OpenHome();
        var music = AudioManager.Instance.GetBGM();
        foreach (var button in new[] { "看故事", "再看一遍" })
        {
            child.Tap(button);
            app.Wait(5);
            Assert.False(music.IsPlaying || child.Sees("出发吧") || child.Sees("正在加载"));
            // The same range holds after the second button, which shows that the film began again
            // from its start.
            Assert.InRange(World.Find<IntroCtrl>()!.progBar.Value, 0.1f, 0.5f);
        }
        child.Tap("出发吧");
        child.WaitUntilGone("Intro");
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void TheLoadingFilmGathersSpeedToTenSlowsToAStandAndGathersSpeedAgain()
    {
        var film = new VideoPlayer("videos/loading") { Loop = true };
        World.Add(new Node().With(film, new LoadingBg { videoPlayer = film }));
        // The waits add up: full speed at 9 s, 6 at 13 s, a stand at 19 s, and 3 again at 22 s.
        // Slowing down costs 1 a second, as the fall from 6 to 0 in 6 s shows.
        foreach (var (seconds, speed) in new[] { (9, 10), (4, 6), (6, 0), (3, 3) })
        {
            app.Wait(seconds);
            Assert.Equal(speed, film.Speed, 0.1f);
        }
    }

    [Fact]
    public void AFigureThatIsTouchedSpeaksUntilTheTitleIsLeft()
    {
        child.OpenHome();
        child.Agree();
        child.Tap("zhilan");
        child.Tap("开始学诗");
        // The tap on start does not cut the voice off at once; it stops by the time the lobby is
        // the current scene.
        Assert.True(AudioRoutine.Instance.IsPlaying());
        app.WaitUntil(() => Scenes.Current == "Lobby");
        Assert.False(AudioRoutine.Instance.IsPlaying());
    }

    [Fact]
    public void AFailedLaunchDownloadDoesNotStopTheStart()
    {
        peers.Publish("pack.bin", new byte[5], "launch_download");
        Answer("/content/pack.bin", PeerReply.Failure(500));
        child.OpenHome();
        // The failure is reported in a notice that has to be confirmed before the title can be
        // used.
        child.Tap("确定");
        child.Agree();
        child.Tap("开始学诗");
        child.ArriveAt("Lobby");
    }
}
