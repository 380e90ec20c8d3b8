namespace Exercise;

// How the page cheers for a character, a line and the whole poem.
public sealed partial class WriteContentPanel
{
    private const int FlashPasses = 4;

    /// <summary>The lines that have had their sweep in this visit.</summary>
    private readonly HashSet<int> rowReadList = [];

    public IEnumerator FlipCurrChar(float actionTime)
    {
        if (GetChar(WriteCtrl.currIndex) is not { } cell) yield break;
        electTrans.LocalScale = new(-1, 1);
        yield return cell.FlipAction(actionTime);
        electTrans.LocalScale = Vector2.One;
        if (CheckRowEnd(cell)) yield return RowEndRoutine(cell);
    }

    public bool CheckRowEnd(WriteChar currChar) =>
        !rowReadList.Contains(currChar.rowIndex) && rows[currChar.rowIndex].TrueForAll(cell => cell.isCompleted);

    public IEnumerator RowEndRoutine(WriteChar currChar)
    {
        rowReadList.Add(currChar.rowIndex);
        var (row, cell, bar) = (rows[currChar.rowIndex], currChar.Node.Size, rowEndEffect);
        var start = row[0].Node.Position - new Vector2(cell.X / 2, 0);
        var end = row[^1].Node.Position + new Vector2(cell.X / 2, 0);
        (bar.Size, bar.Position, bar.Active) = (new(0, cell.X), start, true);
        bar.BringToFront();

        // Only x is moved: the bar belongs to the page, which may still be scrolling.
        yield return bar.Sequence().Append(bar.SizeTo(new(end.X - start.X, cell.Y), 0.3f)).Join(bar.MoveXTo(end.X, 0.3f));
        var reading = StartRoutine(AudioRoutine.Instance.Play(WriteCtrl.poemDataSet.content[currChar.rowIndex].GetAudio()));
        yield return bar.SizeTo(new(0, cell.X), 0.6f).Then(() => bar.Active = false);
        yield return reading;
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Flashes the cells at random, and leaves them all completed.</summary>
    public IEnumerator EndEffect()
    {
        endLabel.Active = true;
        for (var pass = 1; pass <= FlashPasses; pass++)
        {
            foreach (var cell in charList)
            {
                cell.charText.Node.Active = pass == FlashPasses;
                cell.SetComplete(pass == FlashPasses || Chance.Between(0, 1) > 0.5f, immediately: true);
                yield return null;
            }
        }

        endLabel.Active = false;
        yield return null;
    }
}
