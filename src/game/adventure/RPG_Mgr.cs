using Game.Adventure.Story;
using RPG.Module.Map;
using RPG.Module.Map.UI;

namespace Game.Adventure;

/// <summary>Runs the scene "Map": it loads the poem's map, sets the party and the story going, and leads out again.</summary>
public sealed partial class RPG_Mgr : Component
{
    private static readonly RunLocal<PoemDataSet?> poem = new(() => null);
    private static readonly RunLocal<bool> isReplay = new(() => false);

    public RPG_Progress progress = null!;
    public MapUICtrl mapUICtrl = null!;
    public SubSystemRoot flyerRoot = null!;
    public Node guideVideo = null!, mapOnLoadingTips = null!;
    public AudioClip? bgmClip;

    private Node? mapNode;
    private MapCtrl? mapCtrl;

    /// <summary>The poem of the running adventure.</summary>
    public static PoemDataSet? poemDataSet { get => poem.Value; private set => poem.Value = value; }

    /// <summary>Earlier progress is restored, and the story has been told that the child can begin.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A map that cannot be loaded leaves none, with the reason in the log.</summary>
    public IEnumerator LoadPoemData()
    {
        yield return PoemMgr.Instance.Init();
        poemDataSet = PoemMgr.Instance.currPoem;
        yield return PoemMgr.Instance.PreLoadMap();
        mapOnLoadingTips.Active = false;
        try
        {
            mapNode = PoemMgr.Instance.mapTemplate?.Instantiate();
            mapCtrl = mapNode?.Get<MapCtrl>();
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
        }
    }

    protected override void OnStart() => StartRoutine(Open());

    // The touch effects, hidden while the map is open, come back with the next screen.
    protected override void OnDestroy() => ClickCanvas.Existing?.Show();

    private IEnumerator Open()
    {
        var fromTheStart = isReplay.Value;
        (isReplay.Value, Physics2D.Automatic) = (false, false);
        ClickCanvas.Instance.Hide();
        yield return null;

        if (!ProgMgr.Instance.GetRecords().list.Exists(record => record.isRPGFinished)) guideVideo.Active = true;
        yield return LoadPoemData();
        if (mapNode is null)
        {
            yield return Wait.Until(() => Router.Instance.status == RouterStatus.NONE);
            Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD);
            yield break;
        }

        RegisterEvents();
        GuideHandMgr.Instance.Prepare();
        GatherParty();
        AudioManager.Instance.PlayBGM(bgmClip);
        Physics2D.Automatic = true;
        After(1, () => StartRoutine(AddrMgr.Instance.PreDownload("MapElement")));

        // The map's components have to start, and listen, before the story speaks to them.
        yield return null;
        yield return BeginStory(AdventureStory.Attach(mapNode, mapNode.Name), fromTheStart);
    }

    private IEnumerator BeginStory(Flowchart story, bool fromTheStart)
    {
        story.Fire(StoryEvents.Start);
        if (!fromTheStart
            && ProgMgr.Instance.GetRecords().FindPoem(poemDataSet!.poemId) is { isRPGFinished: false, finishTasks: [_, ..] })
        {
            // The child must not walk off, or set a zone off, on a map that is still as it was at the beginning.
            Dispatcher.Enabled = false;
            yield return progress.LoadRecord(story);
            RestoreLinesRead(story);
            Dispatcher.Enabled = true;
        }

        while (guideVideo.Active) yield return null;
        IsReady = true;
        story.Fire(StoryEvents.Ready);
    }

    private void RegisterEvents()
    {
        MsgV2.Add<Node>(EventField.RPG, "CamFollow", target => followCam.Target = target);
        MsgV2.Add<Node>(EventField.RPG, "SetNewMainPlayer", SetNewMainPlayer);
        MsgV2.Add(EventField.StoryEvent, "ResetPlayer", ResetPlayer);
        MsgV2.Add<Node, Node>(EventField.RPG, "FollowTrans", FollowTrans);
        MsgV2.Add(EventField.StoryEvent, "FollowTransEnd", FollowTransEnd);
        MsgV2.Add(EventField.StoryEvent, "UpdatePhysics", Physics2D.Step);
        MsgV2.Add(EventField.StoryEvent, "DisablePhysics", () => Physics2D.Automatic = false);
        MsgV2.Add(EventField.StoryEvent, "EnablePhysics", () => Physics2D.Automatic = true);
        MsgV2.Add(EventField.StoryEvent, "UpdateFollowPos", initPlayer.UpdateMovePos);
        MsgV2.Add<string, Vector2>(EventField.RPG, "SwitchToView", (view, spawn) => StartRoutine(SwitchToView(view, spawn)));
        MsgV2.Add(EventField.RPG, "OnClipBtn", OnClipBtn);
        MsgV2.Add(EventField.RPG, "OnDialogStart", mapUICtrl.HideFuncBtns);
        MsgV2.Add(EventField.RPG, "OnDialogEnd", mapUICtrl.ShowFuncBtns);
        MsgV2.Add(EventField.RPG, "EnableFollowCam", () => cameraBrain.Automatic = true);
        MsgV2.Add(EventField.RPG, "DisableFollowCam", () => cameraBrain.Automatic = false);
        MsgV2.Add<Vector2>(EventField.RPG, "ShowFlyer", position => StartRoutine(ShowFlyer(position)));
        MsgV2.Add(EventField.RPG, "完成所有任务", Finish);
        MsgV2.Add(EventField.RPG, "OnReadCloseBtn", OnReadCloseBtn);
        MsgV2.Add(EventField.RPG, "OnHomeBtn", OnHomeBtn);
        MsgV2.Add(EventField.RPG, "OnReplayBtn", OnReplayBtn);
        MsgV2.Add(EventField.RPG, "OnQuesBtn", () => guideVideo.Active = true);
    }

    private IEnumerator ShowFlyer(Vector2 position)
    {
        // The root moves first, so that the flyer is never seen, or walked into, anywhere else.
        flyerRoot.Node.Position = position;
        yield return flyerRoot.ShowNode();
        flyerRoot.PanelNode?.Position = position;
    }

    private static void Finish()
    {
        Log.Info("完成了所有的任务");
        ProgMgr.Instance.FinishRPG(poemDataSet!.readCharNum);
        Router.Instance.LoadScene("ExerciseWrite", TransType.GATE, RouterType.FORWARD);
    }

    private void OnHomeBtn()
    {
        Log.Info("点击首页按钮");
        StartRoutine(AfterPause(() =>
        {
            mapNode?.Get<Flowchart>()?.StopAllBlocks();
            Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD);
        }));
    }

    private void OnReplayBtn()
    {
        Log.Info("点击重玩按钮");
        StartRoutine(AfterPause(() =>
        {
            isReplay.Value = true;
            Router.Instance.LoadScene("Map", TransType.FADE, RouterType.RELOAD);
        }));
    }

    // The story runs on while the panel unrolls. A gate closed then would stay over its buttons for as long as the panel
    // held game time.
    private IEnumerator PausePanelGone()
    {
        while (mapUICtrl.pauseRoot.GetStatus()
               is SubSystemRootStatus.SHOWING or SubSystemRootStatus.SHOW or SubSystemRootStatus.HIDING)
            yield return null;
    }

    private IEnumerator AfterPause(Action leave)
    {
        Time.Scale = 1;
        yield return mapUICtrl.pauseRoot.PanelNode?.Get<ContentPop>()?.Hide();
        leave();
    }
}
