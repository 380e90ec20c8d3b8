/*
 * Builds each adventure map and checks the spots where the party arrives. The parameterless
 * Inspect names the map after its folder, hands it to the other Inspect and collects its kinds, so
 * that after the loop it can remark on kinds that no map used. An InvalidDataException is reported
 * and ends the work on that map only.
 */
using RPG.Module.Map;
using RPG.Module.Map.Files;

namespace Workbench.Check.Kinds;

/// <summary>Every map can be built, and sets the party down where it can walk.</summary>
public sealed class MapCheck : ContentCheck
{
    protected override void Inspect()
    {
        HashSet<string> used = [];
        foreach (var file in FilesIn("adventures", "map.json"))
        {
            try
            {
                var map = new MapFile(file.File.Split('/')[1]);
                Inspect(map, file);
                // Reached only if nothing above threw, so a kind that occurs only in a refused map
                // is listed as unused.
                used.UnionWith(map.Kinds);
            }
            catch (InvalidDataException fault)
            {
                Report(fault.Message);
            }
        }

        // The camera tools are for authors, and belong in no finished map.
        if (MapKinds.Names.Except([.. used, "pinchCamera", "keyCamera"]).ToList() is [_, ..] unused)
            Remark($"No map uses the kinds: {string.Join(", ", unused)}");
    }

    private static void Inspect(MapFile map, Place file)
    {
        var doors = map.Root.GetAllInChildren<Player_Trigger_MapSwitch>(includeInactive: true);
        foreach (var arrival in doors.Select(door => door.spawn).Append(map.Ctrl.startSpawn))
        {
            var part = map.Ctrl.PartAt(arrival)!;
            file[arrival.Name].Expect(part.Need<WalkableGround>().edge.Encloses(arrival.Position), "is not on walkable ground");
            // Each arrival is tested against all the doors of the map, inactive ones included.
            file[arrival.Name].Expect(!doors.Exists(door => door.Node.Need<Collider>().Encloses(arrival.Position)),
                "lies in a switch zone, which would send the party straight on");
        }
    }
}
