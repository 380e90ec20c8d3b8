/*
 * Opens the copybook on the current poem, controls what can be tapped, and leaves for the lobby.
 * OnStart begins Open, which loads the poem, plays the entrance, restores the saved progress, and
 * only then registers the writing events and sets FREE. After that, saving, selecting, finishing
 * and leaving go through Begin, so that one replaces another instead of running beside it, while
 * SetStatus keeps the input cover in step. Poem, record, status and index sit in Shared, which the
 * static properties open to other classes.
 */
using WritePanel;

namespace Exercise;

/// <summary>Runs the copybook. This file opens it and leaves it; the others save characters and finish the poem.</summary>
public sealed partial class WriteCtrl : Component
{
    /// <summary>
    /// Belongs to the run and not to this component, so OnCreate has to set the index and the
    /// status anew.
    /// </summary>
    private static readonly RunLocal<Shared> shared = new(() => new());

    public WriteContentPanel contentPanel = null!;
    public WritePanel writePanel = null!;
    public CharScoreSys scoreSys = null!;
    public Group charContentGroup = null!;
    public WriteSceneStart sceneStart = null!;
    public SubSystemRoot achieveRoot = null!;
    public Paper drawPaper = null!;
    public Node inputCover = null!;

    /// <summary>The part of <see cref="inputCover"/> over the cells, which are free to tap once the opening is over.</summary>
    public Node? cellCover;
    public Node finishBtn = null!;

    private bool isInit;

    /// <summary>The opening, save, selection or finish under way. Each takes the place of the one before.</summary>
    private Routine? work;

    public static PoemDataSet poemDataSet { get => shared.Value.Poem; private set => shared.Value.Poem = value; }
    public static ProgRecord copyRecord { get => shared.Value.Record; private set => shared.Value.Record = value; }
    public static WriteStatus status { get => shared.Value.Status; private set => shared.Value.Status = value; }

    /// <summary>The place of the current character in the poem, from 0 and without punctuation.</summary>
    public static int currIndex { get => shared.Value.Index; set => shared.Value.Index = value; }

    protected override void OnCreate()
    {
        currIndex = 0;
        // Needs inputCover, which CopybookScene assigns before it adds this component.
        SetStatus(WriteStatus.INIT);
    }

    protected override void OnStart() => Begin(Open());

    // The touch effects, hidden while the copybook is open, come back with the next screen.
    protected override void OnDestroy() => ClickCanvas.Existing?.Show();

    /// <summary>
    /// INIT blocks the cells too, HANDLING leaves them open so that a tap can break off a save, and
    /// FREE lifts the whole cover.
    /// </summary>
    private void SetStatus(WriteStatus newStatus)
    {
        (inputCover.Active, status) = (newStatus != WriteStatus.FREE, newStatus);
        cellCover?.Active = newStatus == WriteStatus.INIT;
    }

    /// <summary>
    /// Not for use from inside the current work, which it would stop: HandleBack therefore yields
    /// Save directly.
    /// </summary>
    private void Begin(IEnumerator steps)
    {
        work?.Stop();
        work = StartRoutine(steps);
    }

    private IEnumerator Open()
    {
        ClickCanvas.Instance.Hide();
        GuideHandMgr.Instance.Prepare();
        // Registered before the first wait, so that a child can leave during the opening or when
        // no poem is found. The other events wait until the data they use is there.
        MsgV2.Add(EventField.EXERCISE, "OnBackBtn", OnBackBtn);
        AudioManager.Instance.PlayBGM();
        yield return null;
        yield return PoemMgr.Instance.Init();
        if (PoemMgr.Instance.currPoem is not { } poem)
        {
            PoemMgr.TellOfMissingPoem();
            yield break;
        }

        poemDataSet = poem;
        AddrMgr.Instance.PreDownloadWords(poem.GetAllWordsStr());
        yield return null;
        yield return sceneStart.IpEnter();
        yield return null;
        yield return contentPanel.InitWithData(poem);
        yield return null;
        yield return sceneStart.IpExit();
        yield return null;
        // Comes after InitWithData, because the saved states and the star count are matched with
        // the characters in the panel.
        RecoverData();
        yield return null;
        if (!contentPanel.LocateChar())
        {
            // With no character left to go to, the first one is shown. If the record's range is
            // still 0, no finished copy has been registered yet, so that is done now and its stars
            // are paid.
            GoSelectedChar(0);
            if (IsRewardDue) CompleteAllChars();
        }

        RegisterEvents();
        isInit = true;
        SetStatus(WriteStatus.FREE);
        // Started beside the current work and not through Begin, so that preloading cannot stop a
        // save.
        After(3, () => StartRoutine(AddrMgr.Instance.PreDownload("ReportCanvas")));
    }

    private void RegisterEvents()
    {
        MsgV2.Add(EventField.EXERCISE, "OnPaintingSave", OnPaintingSave);
        MsgV2.Add<Dictionary<string, string>>(EventField.EXERCISE, "CharClicked", OnCharClicked);
        MsgV2.Add(EventField.EXERCISE, "UpdateStarCount", SetTotalScore);
        MsgV2.Add(EventField.EXERCISE, "OnFinishBtn", OnFinishBtn);
        MsgV2.Add(EventField.EXERCISE, "OnRewrite", OnRewrite);
        MsgV2.Add(EventField.EXERCISE, "OnSpeakTitle", OnSpeakTitle);
        MsgV2.Add(EventField.EXERCISE, "OnSpeakAuthor", OnSpeakAuthor);
    }

    private void RecoverData()
    {
        copyRecord = ProgMgr.Instance.GetProg();
        contentPanel.UpdateCharsStatus(copyRecord.chars);
        SetTotalScore();
    }

    /// <summary>
    /// Speech also stays outside Begin, so that a tap on the title does not break off a save.
    /// </summary>
    private void OnSpeakTitle() => StartRoutine(AudioRoutine.Instance.Play(poemDataSet.title.GetAudio()));

    private void OnSpeakAuthor() => StartRoutine(SpeakAgeAndAuthorRoutine());

    private static IEnumerator SpeakAgeAndAuthorRoutine()
    {
        yield return AudioRoutine.Instance.Play(poemDataSet.authorData.dynasty?.title.GetAudio());
        yield return AudioRoutine.Instance.Play(poemDataSet.authorData.author.GetAudio());
    }

    private void OnBackBtn()
    {
        AudioRoutine.Instance.Pause();
        // isInit is tested first, so the panel is not asked before the opening has filled it. A
        // complete poem is left without a question; otherwise cancelling resumes the sound paused
        // above.
        if (isInit && contentPanel.CheckAllComplete()) Back();
        else MsgCtrl.SetContentPop("字帖练习", isInit ? "练习还没完成，确定要退出吗？" : "练习还没开始，确定要退出吗？", "确定", "取消", Back, OnBackCancel);
    }

    private void Back() => Begin(HandleBack());

    private static void OnBackCancel() => AudioRoutine.Instance.Resume();

    private IEnumerator HandleBack()
    {
        // Stores the ink without showing stars, as the scene is about to close. Save ends by
        // setting FREE, so HANDLING has to be set again after it.
        if (drawPaper.drawCount > 0) yield return Save(showStar: false);

        // Ink put down while the gate closes could no longer be saved.
        SetStatus(WriteStatus.HANDLING);
        Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD, 0.4f);
    }

    private sealed class Shared
    {
        /// <summary>
        /// Starts as an empty poem, so that a reader before Open has found one does not meet null.
        /// </summary>
        public PoemDataSet Poem = new();
        public ProgRecord Record = new();
        public WriteStatus Status;
        public int Index;
    }
}
