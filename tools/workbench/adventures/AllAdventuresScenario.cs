/*
 * Takes one child through the poems that have an adventure. Travel plays from the lobby to the
 * copybook, Copy writes that and hands it in, and Play signs the report and leaves it before the
 * next poem. The child's record carries over between poems, so Travel checks it against a count
 * taken beforehand.
 */
using Workbench.Scenarios;
using Workbench.Scenarios.Copybook;
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Report;

namespace Workbench.Adventures;

/// <summary>
/// One child plays every adventure in one sitting, each from its hub to its signed report. It skips the talk, which each
/// adventure's own scenario hears out.
/// </summary>
public sealed class AllAdventuresScenario : Scenario
{
    public override string Name => "all-adventures";

    protected override void Play(Child child)
    {
        child.EnterLobby();
        foreach (var title in Itinerary.Poems.Select(poem => poem.title.wordString).ToList())
        {
            Travel(child, title);
            Copy(child);
            var report = Path.GetFileName(child.SignAndCaptureReport());
            child.Expect(report.StartsWith($"{title}_"), $"the report of {title} is stored under its title");
            child.LeaveReport();
        }

        child.Wait(2);
        child.Shot("lobby");
    }

    private static void Travel(Child child, string title)
    {
        // Read before setting out, as the count runs across adventures: with 100 before and 28 in
        // the poem, ExpectFinished wants 128.
        var readBefore = ProgMgr.Instance.GetRecords().readCharNum;
        child.SetOutFor(title);
        string? shown = null;
        var adventurer = new Adventurer(child) { SkipsLines = true, Meanwhile = ShowEachTask };
        adventurer.Arrive();
        var tasks = Adventurer.Tasks.ConvertAll(task => task.id);
        adventurer.FinishAdventure();
        child.ExpectFinished(tasks, readBefore);

        void ShowEachTask()
        {
            // A task is marked as shown only when its shot is taken, so one that starts while the
            // child cannot walk is tried again at a later glance.
            if (!child.KeepsShots || Adventurer.CurrentTask?.id is not { } task || task == shown || !child.CanWalk()) return;
            child.Shot($"{title}-{shown = task}");
        }
    }

    private static void Copy(Child child)
    {
        var copyist = new Copyist(child);
        copyist.WaitUntilFree();
        copyist.WriteOn();
        child.Wait(1);
        child.Shot("written");
        child.HandInForReport();
    }
}
