/*
 * Defines the kinds that respond to the player at a place on the map, such as talking, picking up
 * an item or changing to another part. Zone wraps most of them: it demands an "area", whose
 * trigger collider the MapObject constructor has added, and then attaches the component that the
 * entry's function returns. Animals go through AddAnimal instead, since they may have a body in
 * place of an area.
 */
namespace RPG.Module.Map.Files;

public static partial class MapKinds
{
    private static MapKind[] Zones() =>
    [
        Zone("block", ["run"], (thing, kind) =>
        {
            // Keeps the field itself and not just its text, so that a later check can still raise
            // a Fault on it.
            thing.Map.BlockFields.Add(kind.Require("run"));
            return new Player_Trigger_Block { targetBlockName = kind.Require("run").Text };
        }),
        Zone("event", ["raise"], (_, kind) => new Player_Trigger_Event { triggerEvent = kind.Require("raise").Text }),
        Zone("item", ["id"], (_, kind) => new Player_Trigger_Item { dataSet = kind.Require("id").Item() }),
        Zone("talk", [], (thing, _) =>
        {
            // Must come before the anchor is placed, which uses the height set here. That height
            // is at least 1, so the anchor is at least 1.1 above the object's origin; a figure 1.8
            // high puts it at 1.9.
            thing.FitToLook();
            thing.Node.Add(new Clickable());
            var overHead = MapObject.Place(new("TalkAnchor"), thing.Node, new(0, thing.Node.Height + 0.1f));
            return new Player_Trigger_NPC { dialogIconSpawn = overHead };
        }),
        Zone("switch", ["to", "id"], (thing, kind) => new Player_Trigger_MapSwitch
        {
            currMap = thing.Part.Node,
            nextMap = thing.Map.PartOf(kind.Require("to")),
            spawn = thing.Map.Find(kind.Require("to")),
            mapSwitchId = kind["id"]?.Text ?? "",
        }),
        Zone("activate", ["object", "on"], (thing, kind) =>
            new Player_Trigger_Activate { activeObj = thing.Map.Find(kind.Require("object")), isActive = kind.Flag("on", true) }),
        Zone("shrink", ["ratio", "seconds"], (_, kind) =>
            new Player_Trigger_Scale { scaleRatio = kind.Positive("ratio", 0.8f), duration = kind.Positive("seconds", 0.1f) }),
        Zone("shrinkToCenter", ["ratio"], (_, kind) =>
            new Player_Trigger_Scale_Center { scaleRatio = kind.Positive("ratio", 0.8f) }),
        Zone("depthShift", ["visible"], (_, kind) => new Player_Trigger_VisibleArea { isVisible = kind.Flag("visible", false) }),
        new("animal", ["item", "chases", "distance", "seconds", "sound", "standby", "run", "pushed"], AddAnimal),
    ];

    /// <summary>
    /// The area is checked before make runs, so the entries can count on it and need only return
    /// their component.
    /// </summary>
    private static MapKind Zone(string name, string[] fields, Func<MapObject, JsonField, Component> make) => new(name, fields,
        (thing, kind) =>
        {
            thing.Field.Require("area");
            thing.Node.Add(make(thing, kind));
        });

    private static void AddAnimal(MapObject thing, JsonField kind)
    {
        // An animal has one or the other: a pushed one gets a round collider and a body, and
        // AddLooseBody refuses an area or solid beside them; any other must bring its own area.
        if (kind.Flag("pushed", false)) AddLooseBody(thing, kind, team: 0);
        else thing.Field.Require("area");
        // Both animations must be in the rig even when their fields are left out, as the usual
        // names are checked too. The cast drops fractions, so 2.9 chases become 2. Sound and item
        // may be null.
        thing.Node.Add(new Player_Trigger_Animal
        {
            skeletonAnim = thing.NeedRig(kind),
            standByAnimName = thing.Animation(kind, "standby", "standby"),
            runAnimName = thing.Animation(kind, "run", "run"),
            runDist = kind.Length("distance", 300),
            runDuration = kind.Positive("seconds", 1),
            chaseTime = (int)kind.Positive("chases", 8),
            audioClip = kind["sound"]?.Sound(),
            dataSet = kind["item"]?.Item(),
        });
    }
}
