using Workbench.Scenarios.Lobby;

namespace Workbench.Bench;

/// <summary>The lobby with a row of records, and the whole catalogue flicked through from its first poem to its last.</summary>
internal static class LobbyTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        foreach (var id in PoemLibrary.Ids.Take(6)) stand.App.Do(() => Practice.Finish(id, 0.9f));
        stand.App.Do(() => Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD));
        stand.Record(child.WaitForLobby);
        Report(stand, "lobby", stand.Record(() => child.Wait(5)));
        Report(stand, "catalogue_opening", stand.Record(child.OpenCatalogue));

        var view = child.WaitFor("Poems").Need<ScrollView>();
        var (middle, reach) = (Sight.CenterOf(view.Node), new Vector2(500, 0));
        Report(stand, "catalogue", stand.Record(() =>
        {
            while (view.Progress < 1)
            {
                child.Drag(middle + reach, middle - reach);
                child.Wait(0.4f);
            }
        }));
    }

    private static void Report(Stand stand, string screen, List<FrameCost> frames)
    {
        stand.Report($"frame_ms_{screen}", frames.Select(frame => frame.Ms), percentile: 50);
        stand.Report($"frame_p99_ms_{screen}", frames.Select(frame => frame.Ms), percentile: 99);
        stand.Report($"frame_worst_ms_{screen}", frames.Max(frame => frame.Ms));
    }
}
