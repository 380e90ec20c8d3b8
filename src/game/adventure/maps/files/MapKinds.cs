namespace RPG.Module.Map.Files;

/// <summary>Something that an object of a map can be or do: a field of the object, which holds the fields listed here.</summary>
public sealed record MapKind(string Name, string[] Fields, Action<MapObject, JsonField> Add);

/// <summary>The closed list of what a map file can make.</summary>
public static partial class MapKinds
{
    public static IReadOnlyList<MapKind> All { get; } = [.. Zones(), .. Life(), .. Party(), .. Sight()];

    public static IEnumerable<string> Names => All.Select(kind => kind.Name);

    internal static void AddTo(MapObject thing)
    {
        foreach (var kind in All)
        {
            if (thing.Field[kind.Name] is not { } field) continue;
            kind.Add(thing, field.Allow(kind.Fields));
            thing.Map.Kinds.Add(kind.Name);
        }
    }

    /// <summary>An object with a body has the body's collider, and so can have no other.</summary>
    private static void RefuseShapes(MapObject thing, JsonField kind)
    {
        if ((thing.Field["area"] ?? thing.Field["solid"]) is { } shape) throw shape.Fault($"cannot go with {kind.Name}");
        if (thing.Node.Get<Body>() is not null) throw kind.Fault("cannot go with another kind that moves the object");
    }

    private static Body AddLooseBody(MapObject thing, JsonField kind, short team)
    {
        RefuseShapes(thing, kind);
        thing.Node.Add(new Collider { Radius = 1.5f * PartyLayout.FootRadius, Team = team });
        return thing.Node.Add(new Body { Damping = 4 });
    }
}
