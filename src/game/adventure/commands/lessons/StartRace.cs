/*
 * Starts a race of questions against a rival. Read settles the options and refuses names that are
 * not known, and Load fetches the questions at two moments: for Lint, which returns the fault, and
 * for OnEnter, which logs it and races with an empty set.
 */
using Game.Adventure;
using RPG.Part.QA;

namespace StoryExt;

[CommandEntry("race", "RPG", "答题赛跑", "开始答题赛跑")]
public sealed class StartRace : Command, ITakesScreen
{
    private string key = "", file = "", rival = "", season = "";

    public override string GetSummary() => $"和{rival}赛跑，题目在{file}.json";

    public override IEnumerable<string> Lint()
    {
        List<string> faults = [];
        Load(faults.Add);
        return faults;
    }

    protected override void Read(Arguments args)
    {
        // The name of the folder that holds the script, so that "a/b/c.txt" gives "b". The
        // questions are looked up under it.
        key = Path.GetFileName(Path.GetDirectoryName(args.Path)) ?? "";
        (file, rival) = (args.Option("questions") ?? QuestionFile.Stem, args.Option("rival") ?? "flick");
        // The defaults go through the same checks as written options, so a default that is renamed
        // elsewhere fails here at once.
        if (!QuestionFile.IsName(file))
            throw new StoryException($"the name of a file of questions starts with \"{QuestionFile.Stem}\"");
        if (!RunnerLayout.Rivals.ContainsKey(rival))
            throw new StoryException($"\"{rival}\" is none of {string.Join(", ", RunnerLayout.Rivals.Keys)}");
        season = args.Option("season") ?? TrackLayout.Spring;
        if (!TrackLayout.Seasons.ContainsKey(season))
            throw new StoryException($"\"{season}\" is none of {string.Join(", ", TrackLayout.Seasons.Keys)}");
    }

    // The manager runs it, so that the map comes back even if the block is stopped meanwhile.
    protected override void OnEnter()
    {
        var rpg = InScene<RPG_Mgr>();
        ContinueAfter(rpg.StartRoutine(rpg.RaceRoutine(Load(fault => Log.Error(fault)), rival, season)));
    }

    /// <summary>
    /// Turns invalid data into a report and an empty set, so that the caller can carry on.
    /// Exceptions of other kinds pass through.
    /// </summary>
    private QA_Dataset Load(Action<string> report)
    {
        try
        {
            return QuestionFile.Read(key, file);
        }
        catch (InvalidDataException fault)
        {
            report(fault.Message);
            return new([]);
        }
    }
}
