namespace Workbench.Scenarios.Lobby;

/// <summary>Puts earlier work into the records, for looking at screens that only show it.</summary>
public static class Practice
{
    /// <summary>Records a poem's copybook as finished, with a picture of its first character.</summary>
    public static void Finish(string poemId, float score, bool keepPicture = true)
    {
        var (before, poem) = (PoemMgr.Instance.currPoem, Catalog.Read<PoemDataSet>(poemId));
        var character = poem.GetAllWordsStr()[..1];
        PoemMgr.Instance.currPoem = poem;
        ProgMgr.Instance.FinishChar(0, character, 4, 1);
        ProgMgr.Instance.FinishCopy(score, (int)(score * 5 * poem.GetTotalWordCount()));
        PoemMgr.Instance.currPoem = before;
        if (keepPicture) KeepPicture(poemId, 0, character);
    }

    /// <summary>Records every character of a poem as written, and goes to its report.</summary>
    public static void OpenReport(string poemId)
    {
        var poem = Catalog.Read<PoemDataSet>(poemId);
        PoemMgr.Instance.SetCurrPoem(poem);
        foreach (var (index, character) in poem.GetAllWordsStr().Index())
        {
            ProgMgr.Instance.FinishChar(index, $"{character}", 4, 1);
            KeepPicture(poemId, index, $"{character}");
        }

        ProgMgr.Instance.FinishCopy(0.7f, poem.GetTotalWordCount());
        Router.Instance.LoadScene("Report", TransType.FADE, RouterType.FORWARD);
    }

    // As large as the copybook's sheet, which the screens that show it must bring down to their cells.
    private static void KeepPicture(string poemId, int index, string character)
    {
        const int Side = WritePanel.WritingKit.SheetSide;
        var writing = World.Add(new Node().Sized(Side, Side).Holding(Title(character, Side * 0.78f).Rotated(4)));
        using var picture = Renderer.Capture(writing, Side, Side);
        Saves.Write(PathProvider.Prog.GetImage(poemId, index), picture.ToPng());
        writing.DestroyNow();
    }
}
