/*
 * Runs the lobby screen. StartUp loads the catalogue, then the course and record lists, and only
 * afterwards registers the events and lifts the cover. From then on messages drive it: they open
 * and close the course list, pick a poem, or lead to the login and the settings. Longer moves run
 * as coroutines that keep the cover up until they finish, and each way out ends in LeaveFor, which
 * releases the course before routing.
 */
using Game.Lobby.Courses;
using Game.Lobby.Records;
using Game.Lobby.Settings;

namespace Game.Lobby;

/// <summary>The screen between lessons. It leads to a poem's hub, the login and the settings.</summary>
public sealed class LobbyCtrl : ISubSys
{
    public const string ExtendFlag = "isExtend";

    private static readonly RunLocal<GradeListDataSet?> catalogue = new(() => null);
    /// <summary>
    /// Set by the first LoadPop and not reset here, so the pop-up is tried once per run, not on
    /// each return to the lobby.
    /// </summary>
    private static readonly RunLocal<bool> isLoadPop = new(() => false);

    public SubSystemRoot listRoot = null!, courseListRoot = null!, popRoot = null!;
    public Node infoNode = null!, parentGateH = null!;
    /// <summary>Keeps the pointer from everything while the lobby is busy.</summary>
    public Node cover = null!;
    public Animator bgAnimator = null!;
    public string gradeListName = LobbyContent.GradeListKey;
    public GradeListDataSet defaultGradeList = new();

    private CourseList? courseList;

    /// <summary>The catalogue in use. It outlives the scene.</summary>
    public static GradeListDataSet? gradeListDataset { get => catalogue.Value; set => catalogue.Value = value; }

    /// <summary>A poem's first listing; null when it is not listed.</summary>
    public static PoemBrief? FindListing(string poemId) => gradeListDataset?.gradeDataSets
        .SelectMany(grade => grade.courseItem).FirstOrDefault(brief => brief.poemId == poemId);

    public static Sprite? GetThumb(string poemId) => Sprite.Load(FindListing(poemId)?.thumb);

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        cover.Active = true;
        // Put in first so that FindListing and GetThumb have a catalogue to search while the real
        // one loads.
        gradeListDataset = defaultGradeList;
        var load = Catalog.Load<GradeListDataSet>(gradeListName);
        yield return load;
        if (load.Error is { } error) Log.Warning($"The catalogue could not be loaded: {error.Message}");
        // A load without a result falls back to the default, so the lobby still opens.
        gradeListDataset = load.Result ?? defaultGradeList;
        yield return null;
        // Both lists load side by side: this one runs on its own while the records are awaited,
        // and is then awaited itself, so courseList has been assigned before any event is
        // registered.
        var courses = StartRoutine(LoadCourseList());
        yield return LoadRecordList();
        yield return courses;
        yield return null;

        RegisterEvents();
        // The card counts when it is shown, and by now today has been recorded.
        (cover.Active, infoNode.Active) = (false, true);
        EyesProtection.Instance.Init();
        PoemMgr.Instance.ClearCurrPoem();
        LoadPop();
        if (ProgMgr.Instance.TakeCopyNotice() is { } notice)
            MsgCtrl.SetContentPop(ProgMgr.CopyNoticeTitle, notice, "知道了", "", null, null);
    }

    private IEnumerator LoadCourseList()
    {
        yield return courseListRoot.ShowNode();
        yield return null;
        // The cast gives null if the root holds another kind of component, so later uses go
        // through "?.".
        courseList = courseListRoot.SubSysComp as CourseList;
    }

    private IEnumerator LoadRecordList()
    {
        yield return listRoot.ShowNode();
        yield return null;
        yield return (listRoot.SubSysComp as RecordListCtrl)?.Init();
    }

    private void LoadPop()
    {
        if (isLoadPop.Value) return;
        isLoadPop.Value = true;
        // An empty address means that there is no pop-up to show.
        popRoot.addr = API.Instance.GetGlobalConfig().GetConfig("lobby_pop");
        if (popRoot.addr != "") popRoot.StartShow();
    }

    private void RegisterEvents()
    {
        MsgV2.Add(EventField.LOBBY, "OnGoExerciseBtn", () => StartRoutine(OpenCourseList()));
        MsgV2.Add(EventField.LOBBY, "OnCourseListBack", () => StartRoutine(CloseCourseList()));
        MsgV2.Add<Dictionary<string, string>>(EventField.LOBBY, "OnCourseItem", OnCourseItem);
        MsgV2.Add(EventField.LOBBY, "OnLobbyLoginBtn", () => LeaveFor("Login"));
        MsgV2.Add(EventField.LOBBY, "OnSettingBtn", OnSettingBtn);
        MsgV2.Add(EventField.LOBBY, "ParentGateCorrect", ParentGateCorrect);
        MsgV2.Add(EventField.LOBBY, "OnParentGateClose", () => parentGateH.Active = false);
    }

    private IEnumerator OpenCourseList()
    {
        (infoNode.Active, cover.Active) = (false, true);
        bgAnimator.SetFlag(ExtendFlag, true);
        // The steps run in turn: the records are hidden before the course list grows, and the
        // cover lifts only after both.
        yield return listRoot.HideNode(true);
        yield return courseList?.ShowBigScroll();
        cover.Active = false;
    }

    private IEnumerator CloseCourseList()
    {
        cover.Active = true;
        bgAnimator.SetFlag(ExtendFlag, false);
        // Runs alongside the shrinking of the course list, with the records returning after one
        // second. Both are awaited, so if the shrinking took 0.6 seconds the cover would still
        // stay until the records were shown.
        var records = StartRoutine(DelayShowList(1));
        yield return courseList?.ShowSmallScroll();
        yield return records;
        (cover.Active, infoNode.Active) = (false, true);
    }

    private IEnumerator DelayShowList(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return listRoot.ShowNode();
    }

    private void OnCourseItem(Dictionary<string, string> options)
    {
        // Set before Init is started, so that Init finds the chosen address. The options must hold
        // "poemAddr", as a missing key throws. Init is not awaited, so the poem can load while the
        // scroll closes.
        PoemMgr.Instance.currAddr = options["poemAddr"];
        StartRoutine(PoemMgr.Instance.Init());
        StartRoutine(LoadSecondPanelScene());
    }

    /// <summary>
    /// The cover is not lowered again, because the scene is being left. ReleaseCourse runs here
    /// before the scroll closes and once more in LeaveFor, so it has to bear being called twice.
    /// </summary>
    private IEnumerator LoadSecondPanelScene()
    {
        cover.Active = true;
        courseList?.ReleaseCourse();
        yield return courseList?.BigScrollClose();
        LeaveFor("SecondPanel");
    }

    private void OnSettingBtn()
    {
        // Only the exact text "true" brings up the parent gate, whose correct answer then arrives
        // as the ParentGateCorrect event. Any other value opens the settings directly.
        if (PhoneConfig.Get("ios_require_pg", "and_require_pg") == "true") parentGateH.Active = true;
        else ParentGateCorrect();
    }

    private void ParentGateCorrect() => LeaveFor("Setting");

    private void LeaveFor(string scene)
    {
        courseList?.ReleaseCourse();
        Router.Instance.LoadScene(scene, TransType.GATE, RouterType.FORWARD);
    }
}
