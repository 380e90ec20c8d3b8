/*
 * Turns one part of a map file into nodes. The constructor checks the size, builds the walkable
 * ground and path finder in AddWays, and then creates the objects. Pictures for the ground gather
 * in a list on the way, from the part's own art and from objects that call Paint. If there are
 * any, a Mural later calls PaintGround, which draws them all in the order they were added.
 */
using SkiaSharp;

namespace RPG.Module.Map.Files;

/// <summary>
/// Builds one part of a map: its ground, its walls, its path layer and its objects. Its origin is its top left corner.
/// </summary>
public sealed class MapPart
{
    /// <summary>
    /// In drawing order, later ones on top. PaintGround reads it on a worker thread, so nothing may
    /// be added after construction.
    /// </summary>
    private readonly List<(VectorSprite Art, Matrix3x2 Place, Color Tint)> painted = [];

    internal MapPart(MapFile map, JsonField part, float left)
    {
        part.Allow("name", "size", "ground", "color", "walk", "walls", "objects");
        var size = part.Require("size").Pair();
        // The limit is on the area in pixels: 20000 by 5000 is exactly 1e8 and still passes.
        if (size.X < Screen.LongSide || size.Y < Screen.ShortSide || size.X * size.Y > 1e8f)
            throw part.Require("size").Fault("must be at least [1920, 1080], and at most fifty screens");
        (Map, Node) = (map, map.Root.Add(new Node().At(left, 0)));
        map.Name(Node, part.Require("name"));
        var area = Rect.Between(Node.Position, Node.Position + MapUnits.ToWorld(size));
        Node.With(new CameraBounds { Area = area }, new PartBackground { color = part["color"]?.Colour() ?? Palette.Paper });
        AddWays(part);

        // Comes before the objects so that their pictures land on top of it. It is stretched to
        // fill the part, whatever its proportions.
        if (part["ground"] is { } ground && map.Art(ground) is var art)
            Paint(art, Matrix3x2.CreateScale(size / art.Size), Color.White);
        foreach (var thing in part["objects"]?.Items() ?? []) MapObject.AddAll(this, null, thing);
        // Can only be asked once the objects are built, as they may have painted too.
        if (painted.Count == 0) return;
        Node.Add(new Node("Ground") { Size = area.Size, Pivot = Anchor.TopLeft }).With(
            new Sorting { Layer = SortingLayers.MapGround, Order = MapOrder.Ground },
            new Mural { ArtSize = size, Paint = PaintGround });
    }

    public MapFile Map { get; }
    public Node Node { get; }

    /// <summary>Makes a picture part of the ground, placed in the part's pixels.</summary>
    internal void Paint(VectorSprite art, Matrix3x2 place, Color tint) => painted.Add((art, place, tint));

    private void AddWays(JsonField part)
    {
        // What may be walked on is the walk shapes less the walls, so a wall inside the ground
        // becomes an outline of its own.
        var outlines = MapShapes.Outlines(part.Require("walk").Items(), part["walls"]?.Items());
        if (outlines.Count == 0) throw part.Require("walk").Fault("leaves nowhere to walk");
        var dot = Sprite.Load("art/map/path_dot")!;
        var ground = new WalkableGround { tile = dot };
        var finder = new PathFinder { ground = ground, tileBase = dot };
        finder.astarPath = new() { tilePool = new(Marker) };
        // The edge and both tilemaps are assigned within the arguments of Holding, which run after
        // With has added the components. Code that runs on adding a component would not see them
        // yet.
        Node.With(ground, finder, finder.astarPath).Holding(
            new Node("Edge") { Layer = WalkableGround.Wall }.With(ground.edge = new() { Outlines = outlines, IsHollow = true }),
            new Node("Cells").Hidden().With(ground.baseTilemap = new() { CellSize = WalkableGround.CellSize }),
            new Node("Path").Hidden().With(PathSorting(), finder.showTilemap = new() { CellSize = WalkableGround.CellSize }));
    }

    /// <summary>
    /// The pool's factory: each call must build a fresh node, with the tile pointing at its own
    /// arrow picture.
    /// </summary>
    private static Node Marker()
    {
        var tile = new AStarTile { arrowTrans = Picture("map/path_dot", WalkableGround.CellSize) };
        return new Node("Marker").With(PathSorting(), tile).Holding(tile.arrowTrans);
    }

    /// <summary>
    /// A new one per call, as each node needs its own component.
    /// </summary>
    private static Sorting PathSorting() => new() { Layer = SortingLayers.MapGround, Order = MapOrder.Path };

    // On a worker thread. Each picture is read once, however often it is used.
    private void PaintGround(SKCanvas canvas)
    {
        var pictures = painted.Select(piece => piece.Art).Distinct().ToDictionary(art => art, Record);
        foreach (var (art, m, tint) in painted)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            // White would change nothing when multiplied in, so the picture is then drawn without
            // a paint.
            using var paint = tint == Color.White ? null : new SKPaint { ColorFilter = filter };
            // SKMatrix takes its values row by row for column vectors, while Matrix3x2 is made for
            // row vectors, so M12 and M21 swap places and M31 and M32 become the last column.
            canvas.DrawPicture(pictures[art], new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), paint);
        }

        // Only after the loop, since several pieces may share one picture.
        foreach (var picture in pictures.Values) picture.Dispose();
    }

    /// <summary>
    /// The caller owns the result and must dispose of it.
    /// </summary>
    private static SKPicture Record(VectorSprite art)
    {
        using var recorder = new SKPictureRecorder();
        art.Paint(recorder.BeginRecording(SKRect.Create(art.Size.X, art.Size.Y)));
        return recorder.EndRecording();
    }
}
