/*
 * Fills the hub for the current poem and turns its button events into scene changes. OnStart runs
 * InitUI, which waits for PoemMgr, sets the title, page and tabs from the poem and its progress
 * record, and only then shows the content. The door events are registered last, so their handlers
 * exist only when there is a poem.
 */
namespace Game.Lobby.Hub;

/// <summary>The hub of the current poem: its adventure, its copybook and, once those are done, its report.</summary>
public sealed class SecondPanelCtrl : Component
{
    private const EventField Hub = EventField.SECOND_PANEL;

    public Label title = null!;
    public SecondPanelTab rpgTab = null!, writeTab = null!, reportTab = null!;
    public PoemPage page = null!;
    /// <summary>All that shows the poem; off until it has loaded.</summary>
    public Node content = null!;
    public Node? toastPlace;

    protected override void OnStart() => StartRoutine(InitUI());

    private static void Go(string scene, TransType transition = TransType.GATE) =>
        Router.Instance.LoadScene(scene, transition, RouterType.FORWARD);

    private IEnumerator InitUI()
    {
        yield return PoemMgr.Instance.Init();
        // Registered before the check for a poem, so that the way back works even when there is
        // none.
        MsgV2.Add(Hub, "OnBackBtn", () => Go("Lobby"));
        if (PoemMgr.Instance.currPoem is not { } poem)
        {
            PoemMgr.TellOfMissingPoem();
            yield break;
        }

        var record = ProgMgr.Instance.GetProg(poem.poemId);
        var hasAdventure = poem.poemCourseType != PoemCourseType.StrokeOnly;
        // Writing is needed in both cases. A StrokeOnly poem has no adventure to finish, so
        // writing alone opens its report.
        var hasReport = record.isWriteFinished && (record.isRPGFinished || !hasAdventure);
        title.Text = poem.title.wordString;
        page.Show(poem);
        rpgTab.Node.Active = hasAdventure;
        rpgTab.InitProgress(record.prog_rpg);
        writeTab.SetLock(false);
        reportTab.SetLock(!hasReport);
        content.Active = true;

        MsgV2.Add(Hub, "OnRPGTab", () => Go("Cabin"));
        MsgV2.Add(Hub, "OnWriteTab", () => Go("ExerciseWrite"));
        MsgV2.Add(Hub, "OnReportTab", () =>
        {
            // Uses the value worked out when the hub was filled, the same one that set the lock
            // cover.
            if (hasReport) Go("Report", TransType.FADE);
            else MsgCtrl.SetToast("先完成前面的学习，才能解锁喔", toastPlace, 3);
        });
    }
}
