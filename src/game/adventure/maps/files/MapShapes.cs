/*
 * Converts shapes written in pixels into closed outlines for colliders. Outlines reads each shape
 * into a path, joins them, and takes the cuts away. Trace then samples every contour of the result
 * at even steps, and Simplify drops the points that a straight edge can replace and converts the
 * rest to world units. Distances are therefore in pixels until the very end.
 */
using SkiaSharp;

namespace RPG.Module.Map.Files;

/// <summary>Turns the shapes of a map file into the outlines of colliders.</summary>
internal static class MapShapes
{
    // Pixels between the points taken along an outline, and how far one may stray from a straight edge unnoticed.
    private const float Stride = 6, Tolerance = 2;

    /// <summary>The outlines, in world units, of what the first shapes cover and the others do not.</summary>
    public static List<Vector2[]> Outlines(IEnumerable<JsonField> shapes, IEnumerable<JsonField>? cuts = null)
    {
        var whole = new SKPath();
        // All the shapes are joined before any cut is made, so a cut applies to the whole and not
        // just to the shapes before it.
        var steps = shapes.Select(shape => (shape, SKPathOp.Union))
            .Concat((cuts ?? []).Select(cut => (cut, SKPathOp.Difference)));
        foreach (var (shape, operation) in steps)
        {
            using SKPath before = whole, piece = Read(shape);
            // Both sides must be at least 12 pixels, for cuts as well: a circle of radius 5 is
            // refused.
            if (piece.TightBounds is not { Width: >= 2 * Stride, Height: >= 2 * Stride }) throw shape.Fault("is too small");
            whole = before.Op(piece, operation)
                ?? throw shape.Fault("cannot be joined with the shapes before it; move it a little");
        }

        // Trace is lazy and reads the path as it goes, so the list has to be filled before the
        // path is disposed. Outlines with fewer than three points enclose nothing and are dropped.
        using (whole) return [.. Trace(whole).Select(Simplify).Where(outline => outline.Length >= 3)];
    }

    private static SKPath Read(JsonField shape)
    {
        // Width only goes along with a shape, so it is left out before checking that exactly one
        // shape is named.
        var kinds = Array.FindAll(shape.Allow("rect", "circle", "ellipse", "polygon", "road", "path", "width").Members(),
            member => member.Name != "width");
        var field = kinds is [var only]
            ? only
            : throw shape.Fault("must be one of rect, circle, ellipse, polygon, road and path");
        if (field.Name == "path") return SKPath.ParseSvgPathData(field.Text) ?? throw field.Fault("is not an SVG path");

        using var builder = new SKPathBuilder();
        if (field.Name is "polygon" or "road")
        {
            var points = Array.ConvertAll(field.Items(), item => (SKPoint)item.Pair());
            if (points.Length < 2) throw field.Fault("needs more points");
            builder.AddPoly(points, close: field.Name == "polygon");
        }
        else
        {
            // For a circle the last number is also the third, so it serves as both radii: [100,
            // 50, 20] spans 80 to 120 across and 30 to 70 down. An ellipse has a fourth number for
            // its height.
            var n = field.Name == "circle" ? field.Numbers(3, 3) : field.Numbers(4, 4);
            if (field.Name == "rect") builder.AddRect(SKRect.Create(n[0], n[1], n[2], n[3]));
            else builder.AddOval(new(n[0] - n[2], n[1] - n[^1], n[0] + n[2], n[1] + n[^1]));
        }

        if (field.Name != "road") return builder.Detach();
        using var line = builder.Detach();
        // A road is the area its stroke covers. With round caps, a width of 40 reaches 20 pixels
        // beyond each end.
        using var pen = new SKPaint { IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        pen.StrokeWidth = shape.Positive("width");
        return pen.GetFillPath(line);
    }

    private static IEnumerable<Vector2[]> Trace(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            // Rounded down, so steps are never shorter than Stride: a contour of 100 pixels gets
            // 16 points, 6.25 apart, without repeating the first. One shorter than 6 gets none,
            // and the division is never reached.
            var count = (int)(measure.Length / Stride);
            yield return [.. Enumerable.Range(0, count).Select(i => (Vector2)measure.GetPosition(measure.Length * i / count))];
        }
        while (measure.NextContour());
    }

    /// <summary>Keeps a point only where the edge from the last one kept would stray from the outline.</summary>
    private static Vector2[] Simplify(Vector2[] points)
    {
        List<Vector2> kept = [.. points.Take(1)];
        // Runs on to the length itself, where the index wraps to the first point, so that the
        // closing edge is checked too.
        for (var (from, to) = (0, 2); to <= points.Length; to++)
        {
            var along = (points[to % points.Length] - points[from]).Normalized();
            // Along has length 1, so the cross product is a point's distance from the edge. Once
            // any point between strays too far, the last point before "to" is kept and becomes the
            // new start. On a square with sides of 60 sampled from a corner, this first happens
            // just past the next corner, and so keeps that corner.
            for (var i = from + 1; i < to; i++)
                if (along == Vector2.Zero || Math.Abs(Vector2.Cross(along, points[i] - points[from])) > Tolerance)
                {
                    kept.Add(points[from = to - 1]);
                    break;
                }
        }

        return [.. kept.Select(MapUnits.ToWorld)];
    }
}
