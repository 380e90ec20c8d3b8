namespace Workbench.Adventures;

/// <summary>The adventures that come with the game, and what a finished one leaves in the child's record.</summary>
public static class Itinerary
{
    /// <summary>The poems that have an adventure. It needs a run.</summary>
    public static IEnumerable<PoemDataSet> Poems =>
        PoemLibrary.Ids.Select(Catalog.Read<PoemDataSet>).Where(poem => poem.poemCourseType == PoemCourseType.Gaming);

    /// <summary>For a child who has played nothing else.</summary>
    public static void ExpectFinished(this Child child, IEnumerable<string> tasks)
    {
        var (record, poem) = (ProgMgr.Instance.GetProg(), PoemMgr.Instance.Loaded);
        child.Expect(record.finishTasks.SequenceEqual(tasks), "the record holds every task, once and in order");
        child.Expect(record is { isRPGFinished: true, prog_rpg: 1 }, "the adventure is recorded as finished");
        child.Expect(ProgMgr.Instance.GetRecords().readCharNum == poem.readCharNum, "the characters read are counted once");
    }
}
