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
        if (!keepPicture) return;

        var writing = World.Add(new Node().Sized(256, 256).Holding(Title(character, 200).Rotated(4)));
        using var picture = Renderer.Capture(writing, 256, 256);
        Saves.Write(PathProvider.Prog.GetImage(poemId, 0), picture.ToPng());
        writing.DestroyNow();
    }
}
