/*
 * Lays an annotated drawing over one part of a map, in a node scaled so that one of its own units
 * is one map pixel. Over builds that node and hangs the captions under it as child nodes, while
 * Draw paints the lines and dots whenever the graphic is rendered. Both count from the part's
 * Position, rightwards and downwards. Node space has y going up and the canvas has it going down,
 * so captions use negative y and Draw sends world points through Pixel.
 */
using RPG.Module.Map;
using RPG.Module.Map.Files;
using SkiaSharp;

namespace Workbench.Maps;

/// <summary>
/// Drawn over a part for its author: walls in red, zones in blue, views in violet, walkable cells, names and a grid.
/// </summary>
public sealed class MapPlan(MapFile map, Node part) : Graphic
{
    private const float Unit = MapUnits.PixelsPerUnit, GridStep = 5;

    private static readonly Color Red = Color.Hex("#E01818"), Blue = Color.Hex("#1450E0"), Violet = Color.Hex("#A020C0");

    private Rect Area => part.Need<CameraBounds>().Area;

    public static Node Over(MapFile map, Node part)
    {
        var plan = new MapPlan(map, part);
        var node = new Node("Plan") { Position = part.Position }.Scaled(1 / Unit)
            .With(new Sorting { Layer = SortingLayers.Popup }, plan);
        // Labels give pixels, not units: the first stands at 5 * Unit. Zero gets a line in Draw
        // but no label.
        for (var x = GridStep; x < plan.Area.Width; x += GridStep)
            node.Add(Caption($"{x * Unit}", Color.Black).At(x * Unit, -24));
        for (var y = GridStep; y < plan.Area.Height; y += GridStep)
            node.Add(Caption($"{y * Unit}", Color.Black).At(50, -y * Unit));
        // Names in brackets belong to things that are not active. Position is in world units, so
        // it is set once the caption hangs under the scaled plan.
        foreach (var thing in map.Named.Where(thing => thing != part && map.Ctrl.PartAt(thing) == part))
            node.Add(Caption(thing.ActiveInWorld ? $"＋\n{thing.Name}" : $"＋\n({thing.Name})", Blue))
                .Position = thing.Position - new Vector2(0, 0.24f);
        return node;
    }

    protected override void Draw(Painter painter)
    {
        var (canvas, size) = (painter.Canvas, Area.Size * Unit);
        var faint = painter.Stroke(Color.Black.WithAlpha(0.25f), 2);
        for (var x = 0f; x < size.X; x += GridStep * Unit) canvas.DrawLine(x, 0, x, size.Y, faint);
        for (var y = 0f; y < size.Y; y += GridStep * Unit) canvas.DrawLine(0, y, size.X, y, faint);

        var cells = part.Need<WalkableGround>().Survey();
        foreach (var cell in cells.Tiles.Keys)
            canvas.DrawCircle(Pixel(cells.CenterOf(cell)), 6, painter.Fill(Color.Hex("#10702A")));
        // Goes through the whole map's colliders, inactive ones too, which are drawn fainter.
        // Outline points are offsets from the node, and the first is repeated at the end because
        // Polygon mode doesn't close the line itself.
        foreach (var collider in map.Root.GetAllInChildren<Collider>(includeInactive: true))
            foreach (var outline in collider.Outlines)
                canvas.DrawPoints(SKPointMode.Polygon,
                    [.. outline.Append(outline[0]).Select(point => Pixel(collider.Node.Position + point))],
                    painter.Stroke((collider.IsTrigger ? Blue : Red).WithAlpha(collider.Node.ActiveInWorld ? 1 : 0.4f), 5));
        foreach (var view in part.GetAllInChildren<View>(includeInactive: true))
        {
            // Dividing by the screen's height leaves its proportions: a 1600 by 800 screen and a
            // HalfHeight of 5 give half sides of 10 and 5 units, before Unit turns them into
            // pixels.
            var (middle, half) = (Pixel(view.Node.Position), Screen.Size / Screen.Size.Y * view.HalfHeight * Unit);
            canvas.DrawRect(middle.X - half.X, middle.Y - half.Y, 2 * half.X, 2 * half.Y, painter.Stroke(Violet, 4));
        }
    }

    private static Node Caption(string text, Color color) => Text(text, 36, color).Bold().Haloed();

    /// <summary>
    /// The node's 1 / Unit scale makes ToLocal give pixels, and only y has to be turned over: 3
    /// units below the part's Position becomes 3 * Unit down the canvas.
    /// </summary>
    private SKPoint Pixel(Vector2 world) => Node.ToLocal(world) * new Vector2(1, -1);
}
