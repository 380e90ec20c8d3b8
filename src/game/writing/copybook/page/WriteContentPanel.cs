namespace Exercise;

/// <summary>The poem as a page of cells, one row to a line. This file knows which are written and which is selected.</summary>
public sealed partial class WriteContentPanel : Component
{
    public Label titleLabel = null!, ageAuthorLabel = null!;
    public Node container = null!;
    public CustomBtn_Tab_Group tabGroup = null!;

    /// <summary>The marker on the selected cell.</summary>
    public Node electTrans = null!;

    /// <summary>Its pivot is on its right edge.</summary>
    public Node rowEndEffect = null!;

    public Node inputCaret = null!;
    public ObjPool charPool = null!, emptyPool = null!;
    public WritePanel writePanel = null!;
    public AutoScroll autoScroll = null!;
    public Node endLabel = null!;
    public Label numLabel = null!;
    public readonly List<WriteChar> charList = [];
    public readonly List<List<WriteChar>> rows = [];
    public Word? currWord;
    public string allWordsString = "";

    /// <summary>The number that the star counter is running towards.</summary>
    public int currScore;

    private int displayScore;

    public WriteChar? GetChar(int index) => charList.ElementAtOrDefault(index);

    public int GetCurrCharScore() => GetChar(WriteCtrl.currIndex)?.score ?? 0;

    public bool CheckAllComplete() => charList.TrueForAll(cell => cell.isCompleted);

    public bool AlmostComplete() => charList.Count(cell => !cell.isCompleted) <= 1;

    public float GetFinishPrecent() => (float)charList.Count(cell => cell.isCompleted) / charList.Count;

    /// <summary>A record for which the poem has no cell is skipped.</summary>
    public void UpdateCharsStatus(IEnumerable<CharRecord> records)
    {
        currScore = 0;
        foreach (var record in records)
        {
            if (GetChar(record.index) is not { } cell) continue;
            cell.SetComplete(true, immediately: true);
            cell.SetCharData(record);
            currScore += record.score;
        }
    }

    public void UpdateCurrChar(bool currCompleted, CharRecord record)
    {
        var cell = charList[WriteCtrl.currIndex];
        cell.SetComplete(currCompleted, immediately: true);
        cell.SetCharData(record);
    }

    /// <summary>Selects a cell and scrolls to it.</summary>
    /// <param name="showWordImmediatly">Also puts its character on the paper.</param>
    public WriteChar? LoadChar(int index, bool showWordImmediatly)
    {
        if (GetChar(index) is not { } cell) return null;
        tabGroup.SwitchToTab(index);
        currWord = cell.word;
        if (showWordImmediatly)
        {
            writePanel.Reset();
            writePanel.SetCurrentWord(cell);
        }

        autoScroll.SetCurrRect(cell.Node, 0, 0);
        return cell;
    }

    public int FindFirstUnCompleteCharIndex() => charList.FindIndex(cell => !cell.isCompleted);

    /// <summary>Looks on from the current cell and then round from the first; -1 when no other cell is left to write.</summary>
    public int FindNextUnCompleteCharIndex() => GetChar(WriteCtrl.currIndex) is null
        ? -1
        : Enumerable.Range(WriteCtrl.currIndex + 1, charList.Count - 1)
            .Select(index => index % charList.Count)
            .FirstOrDefault(index => !charList[index].isCompleted, -1);

    /// <summary>Selects and shows the first character left to write, if there is one.</summary>
    public bool LocateChar() =>
        LoadChar(WriteCtrl.currIndex = FindFirstUnCompleteCharIndex(), showWordImmediatly: true) is not null;

    /// <summary>Selects the next character left to write, if there is one, without showing it.</summary>
    public bool GoNextChar()
    {
        var next = FindNextUnCompleteCharIndex();
        if (next >= 0) LoadChar(WriteCtrl.currIndex = next, showWordImmediatly: false);
        return next >= 0;
    }

    /// <summary>Shows every cell as not written. The records stay until each character is saved again.</summary>
    public void Rewrite()
    {
        foreach (var cell in charList) cell.SetComplete(false, immediately: true);
        LocateChar();
    }

    protected override void OnFrame()
    {
        if (displayScore == currScore) return;
        displayScore += Math.Sign(currScore - displayScore);
        numLabel.Text = $"{displayScore}";
    }
}
