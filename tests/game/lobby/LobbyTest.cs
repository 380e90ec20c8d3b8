using System.Text;
using Workbench.Scenarios.Lobby;

namespace Tests.Game.Lobby;

/// <summary>A test that enters the lobby, with content of its own if it publishes some first.</summary>
public abstract class LobbyTest : AppTest
{
    protected const string Goose = "06_003_0001", NightThoughts = "06_018_0007";

    protected static ProgRecords Records => ProgMgr.Instance.GetRecords();

    protected void Enter()
    {
        App.Do(() => Router.Instance.LoadScene("Lobby", TransType.NONE, RouterType.FORWARD));
        Child.WaitForLobby();
    }

    /// <summary>Starts again with a server that offers this file.</summary>
    protected PeerServer Offer(string path, string json)
    {
        var peers = new PeerServer();
        peers.Publish(path, Encoding.UTF8.GetBytes(json));
        App.Settings = peers.Settings;
        App.Restart();
        return peers;
    }

    /// <summary>Two clicks that land before the first has had its effect.</summary>
    protected void DoubleTap(string name)
    {
        App.WaitUntil(() => Child.CanTap(name));
        var place = Sight.CenterOf(Sight.Find(name).First(Sight.CanPress));
        for (var i = 0; i < 2; i++)
        {
            InputQueue.Post(new PointerDown(place));
            InputQueue.Post(new PointerUp(place));
        }
        App.Step(4);
    }
}
