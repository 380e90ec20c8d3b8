namespace Game.Services.Progress;

/// <summary>
/// Folds another device's records into the local ones: sets are joined, counters take the larger value, and the written
/// characters of each poem are joined one by one, the later writing of a character winning with its picture. A poem's
/// time says nothing of the characters in it: two devices that each wrote some of a poem offline keep them all.
/// </summary>
internal sealed class ProgMerge(ProgRecords remote)
{
    private readonly List<ProgRecord> poems = remote.list.FindAll(IsUsable);

    /// <summary>The characters that <see cref="ApplyTo"/> would take, whose pictures must come with them.</summary>
    public IEnumerable<OwedPicture> PicturesFor(ProgRecords local) => poems.SelectMany(theirs =>
        NewerChars(local.FindPoem(theirs.info.id), theirs)
            .Select(written => new OwedPicture(theirs.info.id, written.index, written.info.updateTime)));

    /// <summary>Whether merging <paramref name="from"/> into <paramref name="into"/> would change it. Neither is changed.</summary>
    public static bool WouldChange(ProgRecords into, ProgRecords from)
    {
        var shape = ProgressJson.Default.ProgRecords;
        var before = RecordJson.WriteBytes(into, shape);
        var target = RecordJson.Read(before, shape);
        new ProgMerge(RecordJson.Read(RecordJson.WriteBytes(from, shape), shape)).ApplyTo(target);
        return !before.SequenceEqual(RecordJson.WriteBytes(target, shape));
    }

    public void ApplyTo(ProgRecords local)
    {
        local.gameChars += string.Concat(remote.gameChars.Except(local.gameChars));
        local.readCharNum = Math.Max(local.readCharNum, remote.readCharNum);
        local.starNum = Math.Max(local.starNum, remote.starNum);
        MergeDays(local);
        MergeList(local.poems, remote.poems);
        MergeList(local.activitiesRead, remote.activitiesRead);
        MergeList(local.awardGot, remote.awardGot);
        MergeList(local.avatars, remote.avatars);
        local.chars.AddRange([.. remote.chars.ExceptBy(local.chars.Select(entry => entry.c), entry => entry.c)]);

        foreach (var theirs in remote.bagItems)
        {
            if (local.FindItem(theirs.info.id) is { } ours) ours.nums = Math.Max(ours.nums, theirs.nums);
            else local.bagItems.Add(theirs);
        }

        foreach (var theirs in poems)
        {
            theirs.chars.RemoveAll(written => written.index < 0);
            theirs.chars.ForEach(written => written.info.isUpdate = true);
            if (local.FindPoem(theirs.info.id) is { } ours) MergePoem(ours, theirs);
            else local.list.Add(theirs);
        }
    }

    private static bool IsUsable(ProgRecord theirs)
    {
        if (PlainName.IsValid(theirs.info.id)) return true;
        Log.Warning("A poem of the remote progress is left out: its id could not name a folder.");
        return false;
    }

    private static List<CharRecord> NewerChars(ProgRecord? ours, ProgRecord theirs) => theirs.chars.FindAll(written =>
        written.index >= 0 && (ours?.FindChar(written.index) is not { } own || own.info.updateTime < written.info.updateTime));

    private static void MergePoem(ProgRecord ours, ProgRecord theirs)
    {
        foreach (var written in NewerChars(ours, theirs))
        {
            if (ours.FindChar(written.index) is not { } own) ours.chars.Add(written);
            else
            {
                (own.info.isUpdate, own.info.updateTime) = (true, written.info.updateTime);
                (own.score, own.scores) = (written.score, written.scores);
                own.bestScore = Math.Max(own.bestScore, written.bestScore);
            }
        }

        MergeList(ours.finishTasks, theirs.finishTasks);
        ours.isRPGFinished |= theirs.isRPGFinished;
        ours.isWriteFinished |= theirs.isWriteFinished;
        ours.prog_rpg = Math.Max(ours.prog_rpg, theirs.prog_rpg);
        ours.prog_copy = Math.Max(ours.prog_copy, theirs.prog_copy);
        ours.prog = Math.Max(Math.Max(ours.prog, theirs.prog), ProgMgr.Overall(ours.prog_rpg, ours.prog_copy));
        ours.score = Math.Max(ours.score, theirs.score);
        ours.bestScore = Math.Max(ours.bestScore, theirs.bestScore);
        ours.range = Math.Max(ours.range, theirs.range);
        ours.info.updateTime = Math.Max(ours.info.updateTime, theirs.info.updateTime);
    }

    private static void MergeList<T>(List<T> a, List<T> b) => a.AddRange([.. b.Except(a)]);

    // A day keeps the label it was given in its own time zone, where one is on record.
    private void MergeDays(ProgRecords local)
    {
        var labels = new[] { local, remote }.Where(side => side.days.Count == side.daysInDate.Count)
            .SelectMany(side => side.days.Zip(side.daysInDate)).DistinctBy(day => day.First).ToDictionary();
        MergeList(local.days, remote.days);
        local.daysInDate = local.days.ConvertAll(day => labels.GetValueOrDefault(day) ?? DateTimeUtil.GetDayString(day));
    }
}
