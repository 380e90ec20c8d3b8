/*
 * Tests a set of flags against a flowchart, reading them afresh on each call; with no terms it
 * holds, since nothing can fail.
 */
namespace Engine.Story;

/// <summary>Flags that must each have the wanted value.</summary>
public sealed class Condition(params (string Flag, bool Wanted)[] terms)
{
    public bool Holds(Flowchart flowchart)
    {
        foreach (var (flag, wanted) in terms)
            if (flowchart.GetFlag(flag) != wanted) return false;
        return true;
    }

    public override string ToString() => string.Join(" and ", terms.Select(term => term.Wanted ? term.Flag : "not " + term.Flag));
}
