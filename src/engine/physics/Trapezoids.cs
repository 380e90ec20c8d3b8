namespace Engine.Physics;

/// <summary>Cuts what closed outlines enclose, holes and all, into the convex pieces that the solver needs.</summary>
internal static class Trapezoids
{
    // The solver cannot tell points apart that are much nearer than this.
    private const float Least = 0.01f;

    /// <summary>Anticlockwise, in level bands between the heights of the corners.</summary>
    public static IEnumerable<Vector2[]> Of(IReadOnlyList<Vector2[]> outlines)
    {
        var edges = outlines.SelectMany(points => points.Zip([.. points[1..], points[0]])).ToList();
        var heights = edges.Select(edge => edge.First.Y).Order().ToList();
        foreach (var (low, high) in heights.Zip(heights.Skip(1)).Where(band => band.Second - band.First >= Least))
        {
            var middle = (low + high) / 2;
            var sides = from edge in edges
                        where edge.First.Y <= middle != edge.Second.Y <= middle
                        orderby XAt(edge, middle)
                        select (Low: XAt(edge, low), High: XAt(edge, high));
            foreach (var pair in sides.Chunk(2))
            {
                var (left, right) = (pair[0], pair[1]);
                yield return
                [
                    new(left.Low, low), new(Math.Max(right.Low, left.Low + Least), low),
                    new(Math.Max(right.High, left.High + Least), high), new(left.High, high),
                ];
            }
        }
    }

    private static float XAt((Vector2 From, Vector2 To) edge, float y) =>
        float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
}
