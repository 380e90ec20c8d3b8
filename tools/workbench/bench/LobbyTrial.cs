/*
 * Measures the lobby in three stretches whose order matters: the gate opening on it, five seconds
 * at rest, and the catalogue opened from there and dragged to its end. Six poems are finished
 * beforehand so that the lobby has records to show.
 */
using Workbench.Scenarios.Lobby;

namespace Workbench.Bench;

/// <summary>The lobby with a row of records, and the whole catalogue flicked through from its first poem to its last.</summary>
internal static class LobbyTrial
{
    public static void Measure(Stand stand)
    {
        var child = new Child(stand.App);
        foreach (var id in PoemLibrary.Ids.Take(6)) stand.App.Do(() => Practice.Finish(id, 0.9f));
        stand.Settle(() => stand.App.Step());
        stand.App.Do(() => Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD));
        // Frames under a shut gate or an opaque fade are dropped, as nobody sees them.
        stand.ReportFrames("lobby_opening", [.. stand.Record("the gate opening on the lobby", child.WaitForLobby).Where(frame => !frame.IsCovered)]);
        var resting = stand.Record("resting on the lobby", () => child.Wait(5));
        stand.ReportFrames("lobby", resting);
        stand.Report("idle_bytes_per_frame_lobby", resting.Average(frame => frame.Bytes));
        stand.ReportFrames("catalogue_opening", stand.Record("opening the catalogue from 去学诗", child.OpenCatalogue));

        var view = child.WaitFor("Poems").Need<ScrollView>();
        var (middle, reach) = (Sight.CenterOf(view.Node), new Vector2(500, 0));
        stand.ReportFrames("catalogue", stand.Record("flicking through the catalogue", () =>
        {
            // Each drag runs 1000 units leftwards across the middle; only Progress reaching 1 ends
            // the loop.
            while (view.Progress < 1)
            {
                child.Drag(middle + reach, middle - reach);
                child.Wait(0.4f);
            }
        }));
    }
}
