/*
 * Runs the map and story checks over the loaded content and reads the remarks they collect. One
 * test expects no remarks for the content as it stands; the other overwrites the content with a
 * bare adventure and expects the things it leaves out to be named.
 */
using System.Text;
using Workbench.Adventures;
using Workbench.Check;
using Workbench.Check.Kinds;

namespace Tests.Check;

/// <summary>What no adventure uses is never played, so the check names it.</summary>
public sealed class UnusedTests : AppTest
{
    [Fact]
    public void TheAdventuresUseEveryCommandAndEveryKind() => Assert.Empty(Remarks());

    [Fact]
    public void ACommandAZoneAndAKindOfLifeThatNoAdventureUsesAreNamed()
    {
        const string map = """
            { "start": "门", "parts": [{ "name": "院", "size": [1920, 1080], "walk": [{ "circle": [500, 500, 400] }],
              "objects": [{ "name": "门", "at": [500, 500], "area": { "circle": [0, 0, 90] }, "shrink": {} }] }] }
            """;
        // Each map and story is replaced, because one adventure left with its own content could
        // still use a command that the test expects to be reported.
        foreach (var key in Itinerary.Poems.Select(poem => poem.mapName).ToList())
        {
            App.AddContent($"adventures/{key}/map.json", Encoding.UTF8.GetBytes(map));
            App.AddContent($"adventures/{key}/story.txt", Encoding.UTF8.GetBytes("== 开场 (ready)\nwait 1\n"));
        }

        // A remark has to read "label: a, b"; the names after the colon are pooled into one set,
        // whichever check gave them.
        var named = Remarks().SelectMany(remark => remark.Split(": ")[1].Split(", ")).ToHashSet();
        Assert.Superset(new HashSet<string> { "fight", "switch", "pace" }, named);
        Assert.Empty(named.Intersect(["wait", "shrink", "keyCamera"]));
    }

    private List<string> Remarks()
    {
        ContentCheck[] checks = [new MapCheck(), new StoryCheck()];
        foreach (var check in checks) App.Do(check.FindFaults);
        return [.. checks.SelectMany(check => check.Remarks)];
    }
}
