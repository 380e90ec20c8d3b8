namespace RPG.Module.Map.Files;

/// <summary>One object of a map while it is built: its node, what it looks like, and what its kinds may ask of it.</summary>
public sealed partial class MapObject
{
    private static readonly string[] PlainFields =
        ["at", "art", "width", "height", "pivot", "flip", "rotate", "tint", "alpha", "layer", "solid"];

    private static readonly string[] OtherFields =
        ["name", "rig", "skin", "animation", "scale", "depth", "active", "area", "children"];

    private MapObject(MapPart part, MapObject? parent, JsonField field, float[] at)
    {
        (Part, Parent, Field, Node) = (part, parent, field, new Node { Active = field.Flag("active", true) });
        Place(Node, parent?.Node ?? part.Node, MapUnits.ToWorld(new(at)));
        Node.Z = MapUnits.ToDepth(field.Number("depth", 0));
        if (field["name"] is { } name) Map.Name(Node, name);
        var order = Map.Enlist(this);
        if (field["art"] is { } art) AddPicture(art, at);
        else if (field["rig"] is { } rig) AddFigure(rig);
        if (parent is null || field["layer"] is not null) Node.Add(SortingOf(order));
        if (field["area"] is { } area) Node.Add(new Collider { Outlines = MapShapes.Outlines([area]), IsTrigger = true });
        if (field["solid"] is { } solid)
            Node.Add(new Node("Solid") { Layer = WalkableGround.Wall })
                .Add(new Collider { Outlines = MapShapes.Outlines([solid]), IsHollow = true });
        foreach (var child in field["children"]?.Items() ?? []) AddAll(part, this, child);

        // Most objects on the ground are painted into it, and leave nothing to draw or to sort.
        if (Look is null && field["children"] is null && field["particles"] is null) Node.Get<Sorting>()?.Enabled = false;
    }

    public MapPart Part { get; }
    public MapFile Map => Part.Map;
    public MapObject? Parent { get; }
    public JsonField Field { get; }
    public Node Node { get; }

    /// <summary>Adds a child at a point of its parent's own space, whatever rectangle the parent has.</summary>
    public static Node Place(Node child, Node parent, Vector2 at = default) =>
        parent.Add(child).Set(node => node.LocalPosition = at);

    /// <summary>Builds the object, or each of its copies.</summary>
    internal static void AddAll(MapPart part, MapObject? parent, JsonField field)
    {
        field.Allow([.. PlainFields, .. OtherFields, .. MapKinds.Names]);
        if (field["art"] is not null && field["rig"] is { } rig) throw rig.Fault("cannot go with art");
        var at = field.Require("at");
        foreach (var place in at.Items() is [{ IsList: true }, ..] copies ? copies : [at])
            _ = new MapObject(part, parent, field, place.Numbers(2, field["art"] is null ? 2 : 3));
    }

    private Sorting SortingOf(int order) => (Field["layer"]?.Text ?? "things") switch
    {
        "back" => new() { Layer = SortingLayers.MapGround, Order = MapOrder.Back + order },
        "ground" => new() { Layer = SortingLayers.MapGround, Order = MapOrder.Objects + order },
        "things" => new(),
        "sky" => new() { Layer = SortingLayers.MapSky, Order = MapOrder.Objects + order },
        _ => throw Field.Require("layer").Fault("must be back, ground, things or sky"),
    };
}
