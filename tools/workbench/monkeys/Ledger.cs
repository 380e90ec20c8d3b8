/*
 * Guards each user's progress against loss by comparing snapshots. Watch turns the records into an
 * Earnings when their revision changes, compares it with the last one held for that user, then
 * checks the pictures of written characters. Across wraps a restart: it takes a last snapshot,
 * notes what is unsaved, restarts and looks afresh. The snapshots outlive the restart, so the
 * comparison spans it.
 */
using Exercise;

namespace Workbench.Monkeys;

/// <summary>Remembers what each user has earned, and throws a <see cref="Finding"/> when any of it is gone or spoilt.</summary>
public sealed class Ledger
{
    private readonly Dictionary<string, Earnings> users = [];
    private readonly HashSet<string> soundPictures = [];
    private int revision = -1;
    private string lastOpen = "";

    /// <summary>Called after every frame; it looks only when the progress has changed.</summary>
    public void Watch()
    {
        // The copybook takes back the character it had open, and may have opened the next one by the end of that frame.
        var (wasOpen, open) = (lastOpen, OpenCharacter());
        // Moved on before the early return below, so that it stays one frame old even while the
        // progress is unchanged.
        lastOpen = open;
        if (ProgMgr.Existing is not { } progress || progress.Revision == revision) return;
        var records = progress.GetRecords();
        revision = progress.Revision;
        var now = Earnings.In(records);
        // A user seen for the first time has nothing to compare with. The new snapshot is stored
        // only once Compare has passed.
        if (users.TryGetValue(records.info.id, out var before)) Compare(before, now, [open, wasOpen]);
        users[records.info.id] = now;
        CheckPictures(records);
    }

    /// <summary>Compares what the app holds with what it finds after <paramref name="restart"/>.</summary>
    public void Across(Playground app, Action restart)
    {
        Watch();
        var (user, unsaved) = (UserMgr.Instance.GetUserInfo().userId, OnThePaper());
        restart();
        (revision, lastOpen) = (-1, "");
        // Forgetting the checked pictures makes the Watch below look at them again after the
        // restart.
        soundPictures.Clear();
        var records = app.Do(() => ProgMgr.Instance.GetRecords());
        if (records.info.id != user) throw new Finding("Another user is current after a restart.");
        // A missing poem or character makes the count null, and null > saves is false, so that
        // throws too. With 2 scores before, at least 3 are needed now.
        if (unsaved is var (poem, index, saves) && !(records.FindPoem(poem)?.FindChar(index)?.scores.Count > saves))
            throw new Finding($"Quitting lost character {index} of {poem}, which was finished on the paper.");
        Watch();
        foreach (var report in app.Do(ReportLedger.Unsent))
            if (!app.Do(() => Saves.Exists(ReportLedger.CapturePath(report.File))))
                throw new Finding($"The signed report {report.File} is gone before the store had it.");
        if (Directory.GetFiles(app.DataFolder, "*.damaged*", SearchOption.AllDirectories) is [var file, ..])
            throw new Finding($"{Path.GetFileName(file)}: the app damaged a file of its own.");
    }

    private static (string Poem, int Index, int Saves)? OnThePaper() =>
        World.Find<WriteCtrl>() is { drawPaper.isDraw: true } flow && flow.writePanel.CompleteDraw()
            ? (WriteCtrl.poemDataSet.poemId, WriteCtrl.currIndex,
                ProgMgr.Instance.GetProg().FindChar(WriteCtrl.currIndex)?.scores.Count ?? 0)
            : null;

    private static string OpenCharacter() =>
        World.Find<WriteCtrl>() is null ? "" : Earnings.Character(WriteCtrl.poemDataSet.poemId, WriteCtrl.currIndex);

    /// <param name="open">The characters that the copybook had open.</param>
    private static void Compare(Earnings before, Earnings now, string[] open)
    {
        // Saving a half-written character over a written one is the copybook's way to take it back.
        foreach (var (what, amount) in before.Amounts)
            if (!open.Contains(what) && now.Amounts.GetValueOrDefault(what) < amount) throw new Finding($"Progress was lost: {what}.");
        // Stars may fall only when the number of avatars changes: 50 to 20 passes if avatars go
        // from 2 to 3, and throws if they stay at 2.
        if (now.Stars < 0 || (now.Stars < before.Stars && now.Avatars == before.Avatars))
            throw new Finding($"The stars went from {before.Stars} to {now.Stars}.");
    }

    private void CheckPictures(ProgRecords records)
    {
        var owed = new RecordFile<List<OwedPicture>>(PathProvider.Prog.GetOwedPictures(), ProgressJson.Default.ListOwedPicture)
            .Load();
        foreach (var (poem, written) in records.list.SelectMany(poem => poem.chars, (poem, written) => (poem.info.id, written)))
        {
            // An owed picture is skipped before the Add below can mark it, so it can still be
            // checked once it is no longer owed.
            if (owed?.Exists(picture => picture.PoemId == poem && picture.Index == written.index) == true) continue;
            // The update time is part of the key, so a character whose time has changed is checked
            // again.
            if (!soundPictures.Add($"{records.info.id} {poem} {written.index} {written.info.updateTime}")) continue;
            using var picture = ProgMgr.Instance.GetImg(poem, written.index);
            if (picture is null || !picture.Pixels.ContainsAnyExcept((byte)0))
                throw new Finding($"The picture of {Earnings.Character(poem, written.index)} is missing, blank or damaged.");
        }
    }

    /// <param name="Amounts">What may only grow, by name.</param>
    private sealed record Earnings(Dictionary<string, float> Amounts, int Stars, int Avatars)
    {
        /// <summary>
        /// Compare matches open characters by this text, so the snapshots and OpenCharacter both
        /// have to build it here.
        /// </summary>
        public static string Character(string poem, int index) => $"character {index} of {poem}";

        public static Earnings In(ProgRecords records)
        {
            Dictionary<string, float> amounts = new() { ["characters read"] = records.readCharNum };
            foreach (var name in records.avatars.Concat(records.awardGot).Concat(records.daysInDate)) amounts[name] = 1;
            foreach (var character in records.gameChars) amounts[$"the fight for {character}"] = 1;
            // The bag may shrink, so its items are not among the amounts; only a negative count is
            // a finding.
            foreach (var item in records.bagItems)
                if (item.nums < 0) throw new Finding($"The bag holds {item.nums} of {item.info.id}.");
            foreach (var poem in records.list)
            {
                var id = poem.info.id;
                amounts[$"the best score of {id}"] = poem.bestScore;
                amounts[$"the adventure of {id}"] = poem.isRPGFinished ? 1 : 0;
                amounts[$"the copybook of {id}"] = poem.isWriteFinished ? 1 : 0;
                foreach (var task in poem.finishTasks) amounts[$"task {task} of {id}"] = 1;
                // The 1 tells a character with a best score of 0 from a missing one, which Compare
                // counts as 0. A best score that falls from 3 to 2 takes the amount from 4 to 3, a
                // loss.
                foreach (var written in poem.chars) amounts[Character(id, written.index)] = 1 + written.bestScore;
            }

            return new(amounts, records.starNum, records.avatars.Count);
        }
    }
}
