/*
 * Defines the kinds that change how a map is seen: the view's height, lights, shade and particles.
 * The callbacks read pixel values from the kind's field, convert them and attach a component,
 * either to the object's node or to a new child. Lights and shade share AddOverAll, which sorts
 * them above the ground; particles have their own builder.
 */
namespace RPG.Module.Map.Files;

public static partial class MapKinds
{
    /// <summary>
    /// View wants half the height, so a view with no height given shows Screen.ShortSide from top
    /// to bottom.
    /// </summary>
    private static MapKind[] Sight() =>
    [
        new("view", ["height"], (thing, kind) =>
            thing.Node.Add(new View { HalfHeight = kind.Length("height", Screen.ShortSide) / 2 })),
        new("light", ["radius", "color", "strength"], (thing, kind) => AddOverAll(thing, MapOrder.Lights, new Light
        {
            Radius = kind.Length("radius"),
            Color = kind["color"]?.Colour() ?? Palette.Gold.Night,
            Intensity = kind.Positive("strength", 0.7f),
        })),
        new("shade", ["color", "seconds"], (thing, kind) => AddOverAll(thing, MapOrder.Shade,
            new AmbientLight { Color = kind.Require("color").Colour(), FadeSeconds = kind.Number("seconds", 0) })),
        new("particles", ["art", "rate", "box", "life", "size", "speed", "direction", "spin", "fall", "grow", "colors"],
            AddParticles),
    ];

    /// <summary>
    /// The graphic goes on a child with its own Sorting, so its layer and order do not depend on
    /// the object's "layer" field.
    /// </summary>
    private static void AddOverAll(MapObject thing, int order, Graphic light) =>
        MapObject.Place(new("Light"), thing.Node).With(new Sorting { Layer = SortingLayers.MapSky, Order = order }, light);

    /// <summary>
    /// A missing box gives a size of zero, and missing or empty colors give plain white. A rate of
    /// exactly 200 passes; anything above is a fault. The box is a size and is only scaled, whereas
    /// "fall" is a direction and goes through MapUnits.ToWorld. MapObject checks for the field name
    /// "particles" to keep such an object's Sorting enabled when it has no look, so the two names
    /// must stay the same.
    /// </summary>
    private static void AddParticles(MapObject thing, JsonField kind) =>
        MapObject.Place(new("Particles") { Size = (kind["box"]?.Pair() ?? default) / MapUnits.PixelsPerUnit }, thing.Node)
            .Add(new ParticleSystem
            {
                Sprite = thing.Map.Art(kind.Require("art")),
                Rate = kind.Positive("rate") is <= 200 and var rate
                    ? rate
                    : throw kind.Require("rate").Fault("must be at most 200"),
                Lifetime = kind.Seconds("life", 4),
                Size = kind.Lengths("size", 32),
                Speed = kind.Lengths("speed", 0),
                Direction = kind.Range("direction", new(0, 360)),
                Spin = kind.Range("spin", 0),
                Gravity = MapUnits.ToWorld(new(0, kind.Number("fall", 0))),
                EndScale = kind.Positive("grow", 1),
                Colors = kind["colors"]?.Items() is [_, ..] colors ? [.. colors.Select(color => color.Colour())] : [Color.White],
            });
}
