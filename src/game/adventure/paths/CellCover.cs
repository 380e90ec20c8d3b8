namespace RPG.Module.Map;

/// <summary>Which cells a set of closed outlines covers, judged by each cell's middle.</summary>
/// <remarks>
/// Plain loops over an edge of its own: queries over pairs of vectors had their code compiled the first time the tips
/// button was pressed, some 6 ms of that frame.
/// </remarks>
public static class CellCover
{
    private const float Size = WalkableGround.CellSize;

    /// <summary>Whether a point of the world lies inside the collider's outlines.</summary>
    public static bool Encloses(this Collider collider, Vector2 point)
    {
        var crossings = 0;
        foreach (var edge in Edges(collider.Outlines, collider.Node.Position))
            if (edge.Crosses(point.Y) && edge.XAt(point.Y) < point.X) crossings++;
        return crossings % 2 == 1;
    }

    public static IEnumerable<Cell> Inside(IReadOnlyList<Vector2[]> outlines, Vector2 at)
    {
        var edges = Edges(outlines, at);
        if (edges.Count == 0) yield break;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var edge in edges) (lowest, highest) = (Math.Min(lowest, edge.From.Y), Math.Max(highest, edge.From.Y));
        var crossings = new List<float>();
        for (var (y, lastY) = Between(lowest, highest); y <= lastY; y++)
        {
            crossings.Clear();
            foreach (var edge in edges)
                if (edge.Crosses(Middle(y))) crossings.Add(edge.XAt(Middle(y)));
            crossings.Sort();
            // Between each crossing into the outline and the next one out of it; a last one alone stands for itself.
            for (var i = 0; i < crossings.Count; i += 2)
                for (var (x, lastX) = Between(crossings[i], crossings[Math.Min(i + 1, crossings.Count - 1)]); x <= lastX; x++)
                    yield return new(x, y);
        }
    }

    /// <summary>The cells within <paramref name="reach"/> of an outline, some more than once.</summary>
    public static IEnumerable<Cell> Along(IReadOnlyList<Vector2[]> outlines, Vector2 at, float reach)
    {
        foreach (var edge in Edges(outlines, at))
        {
            var box = Rect.Between(edge.From, edge.To);
            var (firstX, lastX) = Between(box.XMin - reach, box.XMax + reach);
            var (firstY, lastY) = Between(box.YMin - reach, box.YMax + reach);
            for (var x = firstX; x <= lastX; x++)
                for (var y = firstY; y <= lastY; y++)
                    if (edge.DistanceTo(new(Middle(x), Middle(y))) < reach) yield return new(x, y);
        }
    }

    private static List<Edge> Edges(IReadOnlyList<Vector2[]> outlines, Vector2 at)
    {
        var edges = new List<Edge>();
        foreach (var outline in outlines)
            for (var i = 0; i < outline.Length; i++) edges.Add(new(at + outline[i], at + outline[(i + 1) % outline.Length]));
        return edges;
    }

    private static float Middle(int index) => (index + 0.5f) * Size;

    /// <summary>The first and the last of the cells whose middles lie between the two; none when the last comes first.</summary>
    private static (int First, int Last) Between(float low, float high) =>
        ((int)float.Ceiling(low / Size - 0.5f), (int)float.Floor(high / Size - 0.5f));

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public bool Crosses(float y) => From.Y <= y != To.Y <= y;

        public float XAt(float y) => float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y));

        public float DistanceTo(Vector2 point) => Vector2.Distance(point,
            Vector2.Lerp(From, To, Math.Clamp(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To), 0, 1)));
    }
}
