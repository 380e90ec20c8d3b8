/*
 * Alternates between strolling and reciting, driven by a check in OnFrame that picks one step at a
 * time. The shared textList decides which: when it is empty he strolls while FillPoem fetches a
 * random poem into it, otherwise SpeakLine takes the line at its front. Someone entering the zone
 * can put an introduction ahead of the waiting lines. Beyond allowDist his frames are cleared, but
 * the waiting lines are kept for when the camera returns.
 */
namespace RPG.Module.Map;

/// <summary>The teacher. While the camera is near he strolls a little, recites a poem line by line, and strolls again.</summary>
public sealed class NPCSpeakerMaster : Zone
{
    private const float baseDuration = 0.5f;

    public float allowDist = 5;
    /// <summary>
    /// Counted in frames between two checks; it must not be 0, as the frame number is divided by
    /// it.
    /// </summary>
    public int checkRate = 60;
    public NPCSpeakComp speakComp = null!;
    public TileMap? movingTiles;
    public FloatRange offsetRanged, durationRanged, intervalRanged;
    public Node flipTrans = null!;
    public float xAnchor = 1.2f, yAnchor = 0.45f;

    private readonly List<string> textList = [];
    private readonly Queue<string> introText = new([
        "你好，我是这儿的\n教书先生。", "偷偷告诉你，\n我知道好多古诗哦！", "你是未来博物馆派来的\n小使者吧？",
        "我每天在这里\n教孩子们念诗。", "念古诗，写汉字，\n我们一起来！", "好久不见呀！\n我刚刚念的古诗，\n你喜欢吗？",
    ]);

    private bool isMoving;
    private Vector2 startPos;
    private float startScaleX;
    private Routine? speakCoroutine;

    public List<Vector2> tileList { get; private set; } = [];

    public void AddSpeakText(string text, bool withHl) => textList.Add(withHl ? $"<#7CB6FF>{text}</color>" : text);

    public void CreateContent() => StartRoutine(FillPoem());

    /// <summary>
    /// Ordered by column, then by row; without a tile map the list is empty.
    /// </summary>
    public void InitTiles() =>
        tileList = [.. movingTiles?.Tiles.Keys.OrderBy(cell => (cell.X, cell.Y)).Select(movingTiles.CenterOf) ?? []];

    protected override void OnStart() => (startPos, startScaleX) = (Node.Position, Math.Abs(flipTrans.LocalScale.X));

    protected override void OnFrame()
    {
        if (Time.Frame % checkRate != 0 || Camera.Main is not { } camera) return;
        if (Vector2.Distance(camera.Node.Position, Node.Position) > allowDist) speakComp.Recycle();
        else if (isMoving) return;
        else if (textList.Count == 0)
        {
            speakComp.Recycle();
            Stroll();
            CreateContent();
        }
        else if (speakCoroutine is not { IsDone: false }) speakCoroutine = StartRoutine(SpeakLine());
    }

    protected override void Enter(Node walker)
    {
        // The count is tested first, so an entry while no lines are waiting does not use up an
        // introduction. Each one is spoken at most once.
        if (textList.Count > 0 && introText.TryDequeue(out var intro)) textList.Insert(0, intro);
    }

    private void Stroll()
    {
        var (pause, r, duration) = (intervalRanged.Draw(), offsetRanged.Draw(), durationRanged.Draw());
        // At or left of his starting point he goes right, otherwise left, which keeps him around
        // it. With an offset of 2 and the default xAnchor, he walks 2.4 to the right and then
        // turns back.
        var s = Node.Position.X <= startPos.X ? 1 : -1;
        flipTrans.LocalScale = flipTrans.LocalScale with { X = startScaleX * s };
        isMoving = true;
        Act("walk");
        Node.Sequence()
            .Append(Node.LocalMoveBy(s * r * new Vector2(xAnchor, yAnchor), duration).Eased(Ease.Linear))
            .Call(() => Act("standby"))
            .Wait(pause)
            .Then(() => isMoving = false);
    }

    private IEnumerator FillPoem()
    {
        yield return PoemMgr.Instance.InitRandomPoem();
        // Without a poem the list stays empty, so a check after the stroll sends him off and asks
        // again.
        if (PoemMgr.Instance.GetRandomPoem() is not { } poem) yield break;
        AddSpeakText($"{poem.GetTitleString()} \n{poem.GetShownPoetString()}", withHl: true);
        foreach (var line in poem.content) AddSpeakText(line.wordString, withHl: true);
    }

    private IEnumerator SpeakLine()
    {
        var line = textList[0];
        // Taken out before it is spoken, so that the next call finds the following line at the
        // front.
        textList.RemoveAt(0);
        speakComp.Speak(line);
        Act("recite");
        // The routine lasts as long as the line needs, and OnFrame starts no other until it is
        // done. A plain line of 10 characters takes 3.5 seconds.
        yield return Wait.Seconds(baseDuration + 0.3f * line.Length);
        Act("standby");
    }

    private void Act(string animation)
    {
        // A rig that lacks the animation simply keeps the one it has.
        if (flipTrans.Get<Rig>() is { } rig && rig.Has(animation)) rig.Play(animation, loop: true);
    }
}
