/*
 * Runs a writing lesson on one character through the scene's manager, and goes on after it. Read
 * checks just the length. Whether the character can be taught is a matter for Lint, through
 * FaultsOf, which StartFight applies to its candidates too.
 */
using Game.Adventure;
using WritePanel;

namespace StoryExt;

[CommandEntry("write", "RPG", "写字任务", "在地图场景中写字")]
public sealed class SetRPGWrite : Command, ITakesScreen
{
    // A lesson costs n(n+1)/2 strokes, and beyond this a child tires of it.
    private const int MostStrokes = 8;

    public string charToWrite = "";

    public override string GetSummary() => charToWrite == "" ? "请设置写字" : $"写《{charToWrite}》";

    public override Color GetButtonColor() => Rgb(255, 153, 0);

    public override IEnumerable<string> Lint() => FaultsOf(charToWrite[0]);

    /// <summary>Why a character is no good for a writing lesson.</summary>
    internal static IEnumerable<string> FaultsOf(char character)
    {
        if (DictHandle.FindDict(character) is null) yield return $"the dictionary has no {character}";
        // Without stroke data this is null, and null > MostStrokes is false, so such a character
        // gets no second complaint about its strokes.
        var strokes = StrokeLoader.ParseData(AddrMgr.ReadChar($"{character}") ?? "")?.strokes.Count;
        if (strokes is null) yield return $"there are no strokes for {character}";
        if (strokes > MostStrokes) yield return $"{character} has {strokes} strokes, and {MostStrokes} is the most";
    }

    protected override void Read(Arguments args)
    {
        charToWrite = args.Next("the character");
        // Length counts UTF-16 units, so a character that needs a surrogate pair counts as 2 and
        // is refused. Lint relies on this check when it takes charToWrite[0].
        if (charToWrite.Length != 1) throw new StoryException($"\"{charToWrite}\" is not one character");
    }

    protected override void OnEnter() => ContinueAfter(InScene<RPG_Mgr>().WriteOnGame(charToWrite));
}
