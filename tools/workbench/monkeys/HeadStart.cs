using Workbench.Adventures;

namespace Workbench.Monkeys;

/// <summary>Earlier work, so that ten minutes can begin at any task of an adventure or near the end of a copybook.</summary>
public static class HeadStart
{
    /// <summary>Gives the poems to play: one with an adventure, and one of the first in the catalogue.</summary>
    public static List<PoemDataSet> Give(Random dice, bool isNew)
    {
        var (adventure, plain) = (dice.Pick([.. Itinerary.Poems]), Catalog.Read<PoemDataSet>(dice.Pick([.. PoemLibrary.Ids])));
        if (!isNew)
        {
            Travel(adventure, dice);
            Write(adventure, dice);
            Write(plain, dice);
            ProgMgr.Instance.AddStar(dice.Next(500));
        }

        return [adventure, adventure, adventure, plain];
    }

    /// <summary>A picture that can stand for a written character.</summary>
    public static byte[] Picture()
    {
        using var texture = new Texture(64, 64);
        texture.Edit().Clear(SkiaSharp.SKColors.Gray);
        return texture.ToPng();
    }

    private static void Travel(PoemDataSet poem, Random dice)
    {
        PoemMgr.Instance.currPoem = poem;
        var story = Resources.Files.ReadText($"adventures/{poem.mapName}/story.txt")!;
        var tasks = story.Split('\n').Select(line => line.Trim().Split(' ')).Where(words => words[0] == "task").ToList();
        foreach (var (index, words) in tasks.Take(dice.Next(tasks.Count)).Index())
            ProgMgr.Instance.FinishTask(words[1], (index + 1f) / tasks.Count);
    }

    private static void Write(PoemDataSet poem, Random dice)
    {
        if (dice.OneIn(4)) return;
        PoemMgr.Instance.currPoem = poem;
        var (text, picture) = (poem.GetAllWordsStr(), Picture());
        foreach (var (index, character) in text[..^dice.Next(1, 4)].Index())
        {
            Saves.Write(PathProvider.Prog.GetImage(poem.poemId, index), picture);
            ProgMgr.Instance.FinishChar(index, $"{character}", dice.Next(1, 6), (index + 1f) / text.Length);
        }
    }
}
