namespace Game.Services.Progress;

// The rules of the work on a poem. An operation that takes no poem id needs the current poem to be loaded.
public sealed partial class ProgMgr
{
    private static PoemDataSet Poem => PoemMgr.Instance.Loaded;

    /// <summary>Rounds to two decimals, halves to the even neighbour.</summary>
    public static float FloatKeepTwo(float f) => (float)(Math.Round((double)f * 100) / 100);

    /// <summary>The record of that poem or, with no id, of the current one. It is made when there is none.</summary>
    public ProgRecord GetProg(string? poemId = null)
    {
        if (string.IsNullOrEmpty(poemId)) poemId = Poem.poemId;
        if (GetRecords().FindPoem(poemId) is { } found) return found;
        var title = PoemMgr.Instance.currPoem?.poemId == poemId ? Poem.title.wordString : PoemLibrary.FindBrief(poemId)?.title;
        var record = Append(GetRecords().list, new() { info = new(poemId), title = title ?? "" });
        Save();
        return record;
    }

    /// <summary>0 for a poem without a record, and none is made.</summary>
    public int GetRange(string _poemId) => GetRecords().FindPoem(_poemId)?.range ?? 0;

    /// <param name="precent">The share of the adventure's tasks that are now finished.</param>
    public void FinishTask(string taskId, float precent)
    {
        var record = GetProg();
        record.currTask = taskId;
        if (record.finishTasks.Contains(taskId)) return;
        record.finishTasks.Add(taskId);
        SetAdventureShare(record, precent, Poem.readCharNum);
    }

    public void FinishRPG(int readCharNum)
    {
        if (GetProg() is { isRPGFinished: false } record) SetAdventureShare(record, 1, readCharNum);
    }

    /// <param name="precent">The share of the poem's characters that are now written.</param>
    public CharRecord FinishChar(int index, string charStr, int score, float precent)
    {
        var record = GetProg();
        var written = record.FindChar(index) ?? Append(record.chars, new(charStr) { index = index });
        written.info.RefreshTime();

        // The picture is a new one, and has yet to go up.
        written.info.isUpdate = false;
        (written.score, written.bestScore) = (score, Math.Max(written.bestScore, score));
        written.scores.Add(score);

        (record.prog_copy, record.prog) = (FloatKeepTwo(precent), Overall(record.prog_rpg, precent));
        record.currChar = written;
        record.isWriteFinished |= precent >= 1;

        var everywhere = GetRecords().chars;
        (everywhere.Find(entry => entry.c == charStr) ?? Append(everywhere, new(charStr))).scores.Add(score);
        Save(record);
        return written;
    }

    /// <summary>Forgets a character and its picture. The shares and finished marks stay as they are.</summary>
    public void RemoveChar(int charIndex)
    {
        var record = GetProg();
        if (record.FindChar(charIndex) is not { } written) return;
        record.chars.Remove(written);
        Save(record);
        Saves.Delete(PathProvider.Prog.GetImage(record.info.id, charIndex));
    }

    /// <summary>
    /// A new texture of a written character, for the caller to dispose; null when there is no picture.
    /// A damaged one is set aside, and the next sync fetches the store's copy if there is one.
    /// </summary>
    public Texture? GetImg(string id, int wordIndex)
    {
        var path = PathProvider.Prog.GetImage(id, wordIndex);
        var png = Saves.Read(path);
        if (Texture.Decode(png) is { } picture) return picture;
        Lacking(id, wordIndex, png);
        return null;
    }

    /// <summary>
    /// As <see cref="GetImg"/>, at the size of a cell that shows it and owned by that node, decoded on a worker thread
    /// so that a screen of them fills in without holding its frames. Null also when the node has gone meanwhile.
    /// </summary>
    public async Task<Texture?> GetImgAsync(string id, int wordIndex, int side, Node owner)
    {
        var png = Saves.Read(PathProvider.Prog.GetImage(id, wordIndex));
        if (await Texture.DecodeAsync(png, side, side, owner) is { } picture) return picture;

        // A picture saved meanwhile is not the damaged one.
        var isSame = Saves.Read(PathProvider.Prog.GetImage(id, wordIndex)).AsSpan().SequenceEqual(png);
        if (!owner.IsDestroyed && isSame) Lacking(id, wordIndex, png);
        return null;
    }

    private void Lacking(string id, int wordIndex, byte[] png)
    {
        if (png.Length > 0) Saves.SetAside(PathProvider.Prog.GetImage(id, wordIndex));
        if (GetRecords().FindPoem(id)?.FindChar(wordIndex)?.info is { isUpdate: true } uploaded)
            Owe([new(id, wordIndex, uploaded.updateTime)]);
    }

    /// <summary>Each call adds its stars.</summary>
    public void FinishCopy(float score, int stars)
    {
        var record = GetProg();
        record.SetScore(score);
        (record.prog_copy, record.prog, record.isWriteFinished) = (1, 0.5f + record.prog_rpg * 0.5f, true);
        GetRecords().starNum += stars;
        Save(record);
    }

    public string GetCurrView() => GetProg().currView;

    public void UpdateCurrView(string viewName)
    {
        var record = GetProg();
        record.currView = viewName;
        Save(record);
    }

    internal static float Overall(float adventure, float copybook) => FloatKeepTwo(adventure * 0.5f + copybook * 0.5f);

    // The last task and the story's end both finish an adventure, in either order: the first of them counts its characters.
    private void SetAdventureShare(ProgRecord record, float share, int readCharNum)
    {
        (record.prog_rpg, record.prog) = (FloatKeepTwo(share), Overall(share, record.prog_copy));
        if (share >= 1 && !record.isRPGFinished)
        {
            record.isRPGFinished = true;
            GetRecords().readCharNum += readCharNum;
        }

        Save(record);
    }

    private void Save(ProgRecord changed)
    {
        changed.info.RefreshTime();
        Save();
    }
}
