using Workbench.Scenarios.Lobby;

namespace Workbench.Adventures;

/// <summary>The adventures that come with the game, and what a finished one leaves in the child's record.</summary>
public static class Itinerary
{
    /// <summary>The poems that have an adventure. It needs a run.</summary>
    public static IEnumerable<PoemDataSet> Poems =>
        PoemLibrary.Ids.Select(Catalog.Read<PoemDataSet>).Where(poem => poem.poemCourseType == PoemCourseType.Gaming);

    /// <summary>From the lobby, by way of the poem's hub and the cabin, to its map.</summary>
    public static void SetOutFor(this Child child, string title)
    {
        child.OpenPoem(title);
        child.Shot("hub");
        child.ChooseTab("冒险");
        child.PullLever(0.85f);
        child.Shot("cabin");
        child.FlyFromCabin();
    }

    /// <param name="readBefore">The characters that the child had read in other adventures.</param>
    public static void ExpectFinished(this Child child, IEnumerable<string> tasks, int readBefore = 0)
    {
        var (record, poem) = (ProgMgr.Instance.GetProg(), PoemMgr.Instance.Loaded);
        child.Expect(record.finishTasks.SequenceEqual(tasks), "the record holds every task, once and in order");
        child.Expect(record is { isRPGFinished: true, prog_rpg: 1 }, "the adventure is recorded as finished");
        child.Expect(ProgMgr.Instance.GetRecords().readCharNum == readBefore + poem.readCharNum,
            "the characters read are counted once");
    }
}
