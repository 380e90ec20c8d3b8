using Game.Lobby.Themes;

namespace Workbench.Scenarios.Lobby;

/// <summary>A family looks through everything around the lessons, by day and by night.</summary>
public sealed class LobbyScenario : Scenario
{
    public override string Name => "lobby";

    protected override void Play(Child child)
    {
        var tour = new LobbyTour(child);
        ThemeSwap.themeId = 1;
        Scenes.Load("Lobby");
        child.WaitForLobby();
        child.Shot("lobby-new");
        tour.TakeTheGift();
        tour.BuyAnAvatar();
        tour.RememberEarlierWork();
        tour.BeginAPoem();
        tour.LookAround("day");
        ThemeSwap.themeId = 2;
        Scenes.Load("Lobby");
        tour.LookAround("night");
        tour.LookIntoPanels("night");
    }
}
