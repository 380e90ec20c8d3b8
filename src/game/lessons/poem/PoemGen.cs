namespace RPG.Module.PoemPanel;

/// <summary>A poem with its readings, two phrases to a line. It makes no sound: callers highlight what they play.</summary>
public sealed class PoemGen : Component
{
    private const int RowsInLine = 2;

    public Node contentContainer = null!;
    public ObjPool rowPool = null!, linePool = null!;
    public Label title = null!, poet = null!;

    /// <summary>A row for each phrase of the poem, in order.</summary>
    public readonly List<Row> rowCtrls = [];

    /// <summary>Builds the panel, once. When it ends the rows are in their places.</summary>
    public IEnumerator InitWithData(PoemDataSet data)
    {
        (title.Text, poet.Text) = (data.GetTitleString(), data.GetShownPoetString());
        data.content.ForEach(InitRow);
        yield return null;
    }

    /// <param name="audioIndex">0 times the highlight on the phrase's own voice, anything else on its second.</param>
    public void PlayPhrase(int index, int audioIndex) => rowCtrls[index].StartMask(audioIndex);

    public void ClearPhrase(int index) => rowCtrls[index].ClearMask();

    /// <summary>Lights one line and dims the others.</summary>
    public void ActivateLine(int lineIndex) => rowCtrls.ForEach(row => row.ActivateRow(row.lineIndex == lineIndex));

    /// <summary>A copy of a row, outside the world. The caller places it and destroys it.</summary>
    public Node CloneRow(int index)
    {
        var copy = rowPool.objTemplate.Build().Giving(out Row row);
        row.LoadData(rowCtrls[index].phrase);
        row.ActivateRow(rowCtrls[index].IsLit);
        return copy;
    }

    /// <summary>Where a phrase begins, in the world.</summary>
    public Vector2 GetContentPhrasePos(int index) => rowCtrls[index].GetPosWithIndex(0);

    private void InitRow(PoemPhrase phrase)
    {
        var lines = linePool.inUseList;
        if (lines.Count == 0 || lines[^1].Children.Count >= RowsInLine) linePool.GetObj(contentContainer);
        var row = rowPool.GetObj(lines[^1]).Need<Row>();
        row.LoadData(phrase);
        row.lineIndex = lines.Count - 1;
        rowCtrls.Add(row);
    }
}
