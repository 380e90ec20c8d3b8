namespace RPG.Module.PoemPanel;

/// <summary>One phrase of a poem. Its cover, a highlighted copy, is uncovered from the left in step with its voice.</summary>
public sealed class Row : Component
{
    /// <summary>The strip of character cells.</summary>
    public Node baseImg = null!;

    /// <summary>A mask on the left edge of the row, of no width while nothing is highlighted.</summary>
    public Node coverImg = null!;

    public ObjPool charPrefabPool = null!;
    public Color basePinyinColor, baseCharColor, coverPinyinColor, coverCharColor, disableColor;
    public float audioLength;
    public PoemPhrase phrase = null!;
    public int lineIndex;

    private float playedTime;
    private bool isMasking, isOnPlay;
    private Vector2 startSize;

    public bool IsLit { get; private set; }

    /// <summary>Builds the row, dimmed, and its cover. It can be used as soon as this returns.</summary>
    public void LoadData(PoemPhrase phrase)
    {
        this.phrase = phrase;
        CharGen.Fill(charPrefabPool, baseImg, phrase, disableColor, disableColor);
        Layouts.Arrange(baseImg);
        Node.Size = startSize = baseImg.Size;
        audioLength = phrase.audio?.Length ?? 0;
        UpdateBase();
    }

    public void ActivateRow(bool active)
    {
        IsLit = active;
        foreach (var cell in baseImg.GetAllInChildren<CharGen>())
            cell.SetColor(active ? baseCharColor : disableColor, active ? basePinyinColor : disableColor);
    }

    /// <summary>Runs the highlight on from where it is, timed on the phrase's own voice (0) or on its second.</summary>
    public void StartMask(int audioIndex)
    {
        audioLength = (audioIndex == 0 ? phrase.GetAudio() : phrase.GetAudio2())?.Length ?? 0;
        isMasking = isOnPlay = true;
    }

    public void Pause() => isMasking = false;

    public void Resume() => isMasking |= isOnPlay;

    public void ResetMask()
    {
        (playedTime, isOnPlay) = (0, false);
        Cover(0);
    }

    public void ClearMask()
    {
        isMasking = false;
        ResetMask();
    }

    public void MaskAll() => Cover(1);

    public Vector2 GetPosWithIndex(int index) => charPrefabPool.inUseList[index].Position;

    /// <summary>Where each character is in the world.</summary>
    public List<Vector2> GetSpawns() => charPrefabPool.inUseList.ConvertAll(cell => cell.Position);

    protected override void OnEnable() => ResetMask();

    protected override void OnFrame() => Masking();

    private void UpdateBase()
    {
        var copy = Template.Of(baseImg).Build().Pinned(Anchor.Left);
        foreach (var cell in copy.GetAllInChildren<CharGen>()) cell.SetColor(coverCharColor, coverPinyinColor);
        coverImg.Add(copy);
        Cover(0);
    }

    private void Masking()
    {
        if (playedTime > audioLength) isMasking = false;
        if (!isMasking) return;
        playedTime += Time.Delta;
        Cover(audioLength > 0 ? Math.Min(1, playedTime / audioLength) : 1);
    }

    private void Cover(float share)
    {
        coverImg.Size = startSize with { X = startSize.X * share };
        coverImg.Active = share > 0;
    }
}
