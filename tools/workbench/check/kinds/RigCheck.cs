namespace Workbench.Check.Kinds;

/// <summary>Every rig loads, has all its pictures, and can do what the game asks of it.</summary>
public sealed class RigCheck : ContentCheck
{
    private static readonly string[] Talker = ["standby", "walk", "run", "speak", "sayhi"];
    private static readonly string[] Monster = ["standby", "walk", "attack", "under-attack", "defeat"];

    /// <summary>Any other rig needs only the animation that all start in.</summary>
    private static readonly Dictionary<string, string[]> Asked = new()
    {
        ["zhilan"] = [.. Talker, "attack", "attack-standby", "hit", "die"],
        ["person"] = [.. Talker, "recite"],
        ["robot"] = Talker,
        ["blot"] = Monster,
        ["flick"] = Monster,
        ["flyer"] = ["standby", "fly"],
        ["carriage"] = ["horse-standby-1", "horse-standby-2", "horse-walk-1", "horse-walk-2"],
    };

    protected override void Inspect()
    {
        foreach (var name in Rigs.Names.Union(Asked.Keys))
        {
            Report(Rigs.Faults(Resources.Files, name).Select(fault => $"rigs/{fault}"));
            if (Rigs.Load(name) is { } rig)
                In($"rigs/{name}.json")["animations"].NeedAnimations(rig, Asked.GetValueOrDefault(name, ["standby"]));
        }
    }
}
