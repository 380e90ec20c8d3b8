/*
 * Gives the crash tests a logged-in user with saved records, and checks that a run did no harm.
 * LogIn fills the account, the poem records and the scores of each character through the game's
 * managers, then saves them. CheckUnharmed later searches the data folder and the log. TimeSaves
 * uses LogIn inside a Playground of its own to measure saves with all the poems written.
 */
using System.Diagnostics;

namespace Workbench.Crash;

/// <summary>A user with work worth keeping, and a token that no log may show.</summary>
public static class BusyUser
{
    public const string Id = "busy", Token = "secret-token-of-the-busy-user";

    /// <summary>Logs the user in, with every character of that many poems written three times.</summary>
    public static void LogIn(int poems = int.MaxValue)
    {
        UserMgr.Instance.RemoteUserInfo(new() { userId = Id, token = Token });
        var records = ProgMgr.Instance.GetRecords();
        foreach (var poem in PoemLibrary.Ids.Take(poems).Select(Catalog.Read<PoemDataSet>))
        {
            // The index is the position in the text that GetAllWordsStr gives, so a character that
            // recurs gets a record for each place.
            var written = poem.GetAllWordsStr()
                .Select((c, i) => new CharRecord($"{c}") { index = i, score = 5, scores = [3, 4, 5] });
            records.list.Add(new() { info = new(poem.poemId), title = poem.title.wordString, chars = [.. written] });
            PoemMgr.Instance.SetCurrPoem(poem);
        }

        // Merges the records of one character across all the poems: with three scores a record, a
        // character written in two places ends up with six.
        var characters = records.list.SelectMany(poem => poem.chars).GroupBy(written => written.info.id);
        records.chars.AddRange(
            characters.Select(same => new CharScores(same.Key) { scores = [.. same.SelectMany(c => c.scores)] }));
        ProgMgr.Instance.SaveProgList(changeUpdateStatus: true);
    }

    /// <summary>Throws if the run has met a damaged file or has logged the token.</summary>
    public static void CheckUnharmed(Playground app)
    {
        // The pattern matches if at least one such file exists, and the message names the first.
        if (Directory.GetFiles(app.DataFolder, "*.damaged*", SearchOption.AllDirectories) is [var file, ..])
            throw new InvalidDataException($"{file} was damaged.");
        if (app.Log.Mentions(Token)) throw new InvalidDataException("The token is in the log.");
    }

    public static string TimeSaves()
    {
        using var app = new Playground();
        app.Do(() => LogIn());
        // ToList runs all 200 saves here, before the file size is read, and Order leaves the times
        // ascending.
        var times = Enumerable.Range(0, 200).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            ProgMgr.Instance.AddStar(1);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order().ToList();
        var size = new FileInfo(PathProvider.Prog.GetList()).Length;
        // Of 200 sorted times, the median is taken at index 100 and the 95th percentile at index
        // 190.
        return $"A save of {ProgMgr.Instance.GetRecords().list.Count} written poems ({size / 1024} KB): " +
            $"median {times[times.Count / 2]:0.0} ms, 95th percentile {times[times.Count * 95 / 100]:0.0} ms, " +
            $"worst {times[^1]:0.0} ms";
    }
}
