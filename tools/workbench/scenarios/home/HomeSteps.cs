using System.Text;

namespace Workbench.Scenarios.Home;

/// <summary>The way from a start of the app to the lobby.</summary>
public static class HomeSteps
{
    /// <summary>Starts the app and goes in as a visitor, agreeing to the terms if they have not been agreed to.</summary>
    public static void EnterLobby(this Child child)
    {
        child.OpenHome();
        child.Agree();
        child.Tap("开始学诗");
        child.ArriveAt("Lobby");
    }

    public static void OpenHome(this Child child)
    {
        child.App.Do(Game.App.Start);
        child.WaitFor("开始学诗");
    }

    public static void Agree(this Child child)
    {
        if (!child.WaitFor("Consent").Need<Toggle>().IsOn) child.Tap("Consent");
    }

    /// <summary>Waits until the scene is loaded and its cover has opened.</summary>
    public static void ArriveAt(this Child child, string scene) =>
        child.App.WaitUntil(() => Scenes.Current == scene && Router.Instance.status == RouterStatus.NONE, what: $"\"{scene}\"");

    /// <summary>Quits, and makes the next start one that talks to the stand-in server.</summary>
    public static void Connect(this Child child, PeerServer peers)
    {
        child.App.Settings = peers.Settings;
        child.App.Restart();
    }

    /// <summary>Has the server offer a configuration of just these values.</summary>
    public static void PublishConfig(this PeerServer peers, params (string Key, string Value)[] values)
    {
        var entries = values.Select(entry => $$"""{ "k": "{{entry.Key}}", "v": "{{entry.Value}}" }""");
        peers.Publish("GlobalConfig.json", Encoding.UTF8.GetBytes($$"""{ "list": [{{string.Join(',', entries)}}] }"""));
    }

    /// <summary>Starts again on Android, with a server that demands an upgrade. The app goes no further after this.</summary>
    public static void MeetUpgradePanel(this Child child, PeerServer peers)
    {
        const string store = "https://store.example/paper-boat";
        peers.PublishConfig(("app_version", "1.1.0"), ("and_require_app_upgrade", "true"), ("and_store_link", store));
        child.App.Device.Platform = Platform.Android;
        child.Connect(peers);
        child.App.Do(Game.App.Start);
        child.Tap("去更新");
        child.Wait(3);
        child.Shot("upgrade");
        child.Expect(child.App.Device.Opened.Contains(new(store)), "the button opens the store");
        child.Expect(Scenes.Current == "Home" && child.Sees("去更新") && !child.Sees("开始学诗"), "the panel is a dead end");
    }
}
