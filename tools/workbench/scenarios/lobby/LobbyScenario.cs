using Workbench.Scenarios.Home;

namespace Workbench.Scenarios.Lobby;

/// <summary>A family looks through everything around the lessons: by day, by night, and then on a phone with a server.</summary>
public sealed class LobbyScenario : Scenario
{
    public override string Name => "lobby";

    protected override void Play(Child child)
    {
        var tour = new LobbyTour(child);
        child.EnterLobby();
        child.WaitForLobby();
        child.Shot("lobby-new");
        tour.TakeTheGift();
        tour.BuyAnAvatar();
        tour.RememberEarlierWork();
        tour.BeginAPoem();
        tour.LookAround("day");
        child.AwaitRestReminder();

        child.OpenSettings();
        child.TryEachSetting();
        child.ChooseTheme("夜晚");
        child.LeaveSettings();
        tour.LookAround("night");
        tour.LookIntoPanels("night");

        using var peers = new PeerServer();
        UseAnAccount(child, peers);
        child.MeetUpgradePanel(peers);
    }

    private static void UseAnAccount(Child child, PeerServer peers)
    {
        // Without a server a code cannot come, and the parent is told so, not sent to look at the network.
        child.Tap("登录");
        child.ArriveAt("Login");
        child.RequestCode();
        child.WaitFor(API.NoServer);
        child.Wait(0.5f);
        child.Shot("login-no-server");
        child.Expect(!child.Sees(API.NetworkTrouble), "the network is not blamed");

        child.App.Device.Platform = Platform.Android;
        child.Connect(peers);
        child.EnterLobby();
        child.Expect(child.Sees("《静夜思》") && !child.Sees("NewPoint"), "the records outlast a restart");
        child.Tap("登录");
        child.ArriveAt("Login");
        child.LogIn(peers);
        child.WaitForLobby();
        child.Expect(!child.Sees("登录"), "a phone user is not asked to log in");
        child.Shot("lobby-logged-in");

        child.Tap("设置");
        child.PassParentGate();
        child.LogOut();
        child.LeaveSettings();
        child.WaitFor("登录");
    }
}
