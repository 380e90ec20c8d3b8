using System.Diagnostics;

namespace Workbench.Bench;

/// <summary>
/// One save of the progress file once every character of every poem has been written, timed until the file is on the
/// disk, though the frame that asks for it goes on sooner.
/// </summary>
internal static class SaveTrial
{
    private const int Saves = 21;

    public static void Measure(Stand stand) => stand.App.Do(() =>
    {
        // The catalogue is filled with each save written before the next, as a child's writing is: with a thread to
        // write them, its 1500 saves in two seconds left the collector behind and the process 100 MB larger.
        Background.Lockstep = true;
        foreach (var id in PoemLibrary.Ids)
        {
            var poem = PoemMgr.Instance.currPoem = Catalog.Read<PoemDataSet>(id);
            foreach (var (index, character) in poem.GetAllWordsStr().Index())
                ProgMgr.Instance.FinishChar(index, $"{character}", 4, 1);
            ProgMgr.Instance.FinishCopy(0.7f, poem.GetTotalWordCount());
        }

        Background.Lockstep = false;

        stand.Report($"save_ms_{PoemLibrary.Ids.Count()}_poems", Enumerable.Range(0, Saves).Select(_ => TimeSave()),
            percentile: 50);
    });

    private static double TimeSave()
    {
        var file = PathProvider.Prog.GetList();
        var start = Stopwatch.GetTimestamp();
        ProgMgr.Instance.SaveProgList(changeUpdateStatus: true);
        while (Engine.Storage.Saves.IsHeld(file)) Thread.Yield();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
