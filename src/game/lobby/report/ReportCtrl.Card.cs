namespace Game.Lobby.Report;

// Filling in the card.
public sealed partial class ReportCtrl
{
    /// <summary>Up to this many columns the grid keeps the cells and gaps of its layout.</summary>
    private const int RoomyColumns = 5;

    /// <summary>The card; off until the poem has loaded.</summary>
    public Node content = null!;
    public Image thumb = null!;
    public Label titleLabel = null!, titleTopLabel = null!, poetLabel = null!, dateLabel = null!;
    public Label dayLabel = null!, poemNumLabel = null!, readCharNumLabel = null!, writeCharNumLabel = null!;
    public List<Node> stars = [];
    public Node topicContainer = null!;
    public GridLayout charContainer = null!;
    public ObjPool topicPool = null!, itemPool = null!, emptyPool = null!;
    public float containerWidth = 980;

    private PoemDataSet? dataSet;

    /// <summary>The card fills in view, a cell a frame. Its buttons act once it is full.</summary>
    public bool IsFilled { get; private set; }

    /// <summary>Colours what stands in braces.</summary>
    public static string ConvertHL(string text) => text.Replace("{", "<#608BFF>").Replace("}", "</color>");

    public IEnumerator Init()
    {
        yield return PoemMgr.Instance.Init();
        if ((dataSet = PoemMgr.Instance.currPoem) is not { } poem) yield break;
        var record = ProgMgr.Instance.GetProg(poem.poemId);
        yield return null;

        ShowHeading(poem);
        ShowFigures(ProgMgr.Instance.GetRecords());
        yield return null;

        foreach (var star in stars.Take(record.range)) star.Active = true;
        foreach (var topic in poem.topics) topicPool.GetObj(topicContainer).Need<Label>().Text = ConvertHL(topic);
        FitGrid(poem.GetMaxRowNum(), poem.content.Count);
        content.Active = true;

        List<ReportChar> cells = [];
        yield return AddCells(poem, cells);
        foreach (var written in record.chars.ToArray())
        {
            // A record from another version of the poem may have no cell. Each picture comes in a frame after it is asked for.
            if (cells.ElementAtOrDefault(written.index) is { } cell) yield return cell.SetImage(poem.poemId, written.index);
        }

        yield return Wait.EndOfFrame;
    }

    private void ShowHeading(PoemDataSet poem)
    {
        titleLabel.Text = titleTopLabel.Text = poem.GetTitleString();
        poetLabel.Text = poem.GetShownPoetString();
        dateLabel.Text = $"{Time.LocalNow.Year}年{Time.LocalNow.Month}月{Time.LocalNow.Day}日";
        thumb.Sprite = Sprite.Load(poem.thumb) ?? thumb.Sprite;
    }

    private void ShowFigures(ProgRecords records)
    {
        dayLabel.Text = $"{records.days.Count}";
        poemNumLabel.Text = $"{records.list.Count}";
        readCharNumLabel.Text = $"{records.readCharNum}";
        writeCharNumLabel.Text = $"{records.chars.Sum(character => character.scores.Count)}";
    }

    private void FitGrid(int columns, int rows)
    {
        var grid = charContainer;
        grid.Columns = columns;
        if (columns > RoomyColumns)
        {
            var gap = grid.Gap.X * RoomyColumns / columns;
            (grid.CellSize, grid.Gap) = (new((containerWidth - 40) / columns - gap), new(gap));
        }

        // Its full size from the start, so that the card does not jump as the cells come.
        grid.MinSize = new Vector2(columns, rows) * (grid.CellSize + grid.Gap) - grid.Gap;
    }

    private IEnumerator AddCells(PoemDataSet poem, List<ReportChar> cells)
    {
        foreach (var words in poem.content.Select(line => line.GetWords(false, true)))
            for (var column = 0; column < charContainer.Columns; column++)
            {
                if (column < words.Count)
                {
                    cells.Add(itemPool.GetObj(charContainer.Node).Need<ReportChar>());
                    cells[^1].Init(words[column].cn);
                }
                else emptyPool.GetObj(charContainer.Node);

                yield return null;
            }
    }
}
