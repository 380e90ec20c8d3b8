/*
 * Defines the kinds of object that travel over a map: walking members, boats and carriages. Each
 * callback is run by AddTo once its field is found; it passes the object through Travelling, which
 * refuses conflicting shapes and moves the node under the map's root, and then hands it to
 * PartyLayout with its speed. Seats are made as children of the object, so they travel with it.
 */
namespace RPG.Module.Map.Files;

public static partial class MapKinds
{
    private static MapKind[] Party() =>
    [
        new("member", ["speed"], (thing, kind) => AddMember(thing, kind, new())),
        new("boat", ["seats", "speed"], (thing, kind) =>
        {
            AddMember(thing, kind, new Player_Trigger_Boat { seats = Seats(thing, kind) });
            // Has to follow AddMember, which sets the object up as a member for Need to find.
            thing.Node.Need<MapPlayer>().ringTag = null;
        }),
        new("carriage", ["seats", "speed", "fullSkin"], (thing, kind) =>
        {
            // Needs this animation in the rig; MapCarriage gives the suffix 2 to a stick that
            // points level or down.
            thing.NeedRig(kind).StartAnimation = thing.Animation(kind, "", "horse-standby-2");
            var carriage = new MapCarriage { spawns = Seats(thing, kind) };
            if (kind["fullSkin"] is { } skin) carriage.fullSkin = thing.Skin(skin);
            PartyLayout.MakeSteered(Travelling(thing, kind), thing.Look!, carriage, kind.Length("speed", 380));
        }),
    ];

    private static void AddMember(MapObject thing, JsonField kind, MapPlayer member)
    {
        // Called only for its fault: a rig without "walk" is refused, while a plain picture
        // passes.
        if (thing.Look?.Get<Rig>() is not null) thing.Animation(kind, "", "walk");
        PartyLayout.MakeMember(Travelling(thing, kind), thing.NeedLook(kind), member,
            kind.Length("speed", PartyLayout.Speed * MapUnits.PixelsPerUnit));
    }

    /// <summary>Takes the object out of its part, so that it is not switched off with it.</summary>
    private static Node Travelling(MapObject thing, JsonField kind)
    {
        RefuseShapes(thing, kind);
        if (thing.Parent is not null) throw kind.Fault("cannot be a child of another object");
        // RefuseShapes has already turned away the object's own solid, so one found here comes
        // from its children.
        if (thing.Node.Find("Solid") is not null) throw kind.Fault("cannot have a solid child, which would push it along");
        thing.Node.SetParent(thing.Map.Root);
        return thing.Node;
    }

    /// <summary>
    /// At least one seat is required, because MapCarriage picks a seat with i % spawns.Count, which
    /// fails on an empty list.
    /// </summary>
    private static List<Node> Seats(MapObject thing, JsonField kind) => kind.Require("seats").Items() is [_, ..] seats
        ? [.. seats.Select(seat => MapObject.Place(new("Seat"), thing.Node, MapUnits.ToWorld(seat.Pair())))]
        : throw kind.Require("seats").Fault("needs a seat");
}
