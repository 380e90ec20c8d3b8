using RPG.Module.Map;
using RPG.Module.Map.Files;

namespace Workbench.Maps;

/// <summary>
/// Whether places on a map can be walked to. A solid thing that has a name may be taken away by the story, and is let pass.
/// </summary>
public static class MapReach
{
    /// <summary>How near a target without a zone the path has to end.</summary>
    private const float Near = 1.5f;

    /// <summary>Why the target cannot be walked to, or null if it can.</summary>
    /// <param name="arrivals">Where the story may set the party down; the start and the far sides of doors count anyway.</param>
    public static string? Fault(MapFile map, Node target, params IEnumerable<Node> arrivals)
    {
        if (map.Ctrl.PartAt(target) is not { } part) return "lies outside every part of the map";
        var doors = map.Root.GetAllInChildren<Player_Trigger_MapSwitch>(includeInactive: true).Select(door => door.spawn);
        var starts = arrivals.Concat(doors).Append(map.Ctrl.startSpawn).Where(start => map.Ctrl.PartAt(start) == part).ToList();
        if (starts.Count == 0) return $"is in \"{part.Name}\", to which nothing leads";

        var (cells, search) = (part.Need<WalkableGround>().Survey(wall => wall.Node.Parent!.Name == ""), part.Need<AStarPath>());
        search.InitMapInfo(cells);
        var path = starts.Select(start => search.FindPath(start.Position, target.Position))
            .FirstOrDefault(found => found is not null);
        if (path is null) return "is cut off by walls, or by a way that is too narrow";

        var end = cells.CenterOf(path[^1].Cell);
        var zone = target.GetInChildren<Zone>(includeInactive: true)?.Node.Get<Collider>();
        return zone?.Encloses(end) == true || Vector2.Distance(end, target.Position) <= Near
            ? null
            : "is too far from walkable ground";
    }
}
