/*
 * Speaks the title, the dynasty and the author, then lays out the poem one line at a time while
 * each line is read. AddRow fills a grid row and AddCell adds each character to charList and
 * allWordsString, so a cell's index is its place in the poem without the fillers.
 */
namespace Exercise;

// Putting the poem on the page, cell by cell, while it is read aloud.
public sealed partial class WriteContentPanel
{
    public const float GridWidth = 765, CellGap = 10;
    public static readonly Vector2 FullCell = new(145, 151);

    private const int FullCellsInRow = 5;

    public IEnumerator InitWithData(PoemDataSet data)
    {
        var voice = AudioRoutine.Instance;
        titleLabel.Text = data.GetTitleString();
        yield return voice.Play(data.title.GetAudio());
        yield return null;
        ageAuthorLabel.Text = data.GetShownPoetString();
        yield return voice.Play(data.authorData.dynasty?.title.GetAudio());
        yield return Wait.Seconds(0.2f);
        yield return voice.Play(data.authorData.author.GetAudio());
        yield return Wait.Seconds(0.2f);

        var grid = container.Need<GridLayout>();
        var columns = grid.Columns = data.GetMaxRowNum();
        // Five full cells and four gaps make exactly 765. Seven columns leave (765 - 60) / 7,
        // about 100.7 for the width, and the height shrinks in proportion to about 104.9.
        if (columns > FullCellsInRow) grid.CellSize = FullCell * ((GridWidth - CellGap * (columns - 1)) / columns / FullCell.X);
        inputCaret.Active = true;
        foreach (var line in data.content) yield return AddRow(line, columns);
        inputCaret.Active = false;
        tabGroup.Reset();
    }

    private IEnumerator AddRow(PoemPhrase line, int columns)
    {
        var words = line.GetWords(withSymbol: false, withPinyin: true);
        var reading = StartRoutine(AudioRoutine.Instance.Play(line.GetAudio()));
        List<WriteChar> row = [];
        // A short line is padded with fillers, so that the next one starts in the first column.
        for (var column = 0; column < columns; column++)
        {
            if (column < words.Count) row.Add(AddCell(words[column]));
            else emptyPool.GetObj(container);
            // The caret is a child of the grid too, so it is moved behind the newest cell.
            inputCaret.BringToFront();
            if (column == 0) autoScroll.SetCurrRect(inputCaret, 0, 0);
            yield return Wait.Seconds(0.4f);
        }

        rows.Add(row);
        // Waits for the voice if it outlasts the cells, so that two lines are not read at once.
        yield return reading;
        yield return Wait.Seconds(0.5f);
    }

    private WriteChar AddCell(Word word)
    {
        var cell = charPool.GetObj(container).Need<WriteChar>();
        cell.SetWord(word);
        // Both numbers are counts taken before the addition, so they start at 0. The row joins
        // rows only when all its cells are made.
        cell.SetIndex(charList.Count);
        cell.rowIndex = rows.Count;
        charList.Add(cell);
        allWordsString += word.cn;
        return cell;
    }
}
