namespace RPG.Module.Map;

/// <summary>Which cells a set of closed outlines covers, judged by each cell's middle.</summary>
public static class CellCover
{
    private const float Size = WalkableGround.CellSize;

    /// <summary>Whether a point of the world lies inside the collider's outlines.</summary>
    public static bool Encloses(this Collider collider, Vector2 point) =>
        Crossings(Edges(collider.Outlines, collider.Node.Position), point.Y).Count(x => x < point.X) % 2 == 1;

    public static IEnumerable<Cell> Inside(IReadOnlyList<Vector2[]> outlines, Vector2 at)
    {
        var edges = Edges(outlines, at);
        if (edges.Count == 0) yield break;
        foreach (var y in Between(edges.Min(edge => edge.From.Y), edges.Max(edge => edge.From.Y)))
            foreach (var span in Crossings(edges, Middle(y)).Order().Chunk(2))
                foreach (var x in Between(span[0], span[^1])) yield return new(x, y);
    }

    /// <summary>The cells within <paramref name="reach"/> of an outline, some more than once.</summary>
    public static IEnumerable<Cell> Along(IReadOnlyList<Vector2[]> outlines, Vector2 at, float reach) =>
        from edge in Edges(outlines, at)
        let box = Rect.Between(edge.From, edge.To)
        from x in Between(box.XMin - reach, box.XMax + reach)
        from y in Between(box.YMin - reach, box.YMax + reach)
        where Distance(new(Middle(x), Middle(y)), edge.From, edge.To) < reach
        select new Cell(x, y);

    private static List<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2[]> outlines, Vector2 at) =>
        [.. outlines.SelectMany(outline => outline.Select((point, i) => (at + point, at + outline[(i + 1) % outline.Length])))];

    private static IEnumerable<float> Crossings(List<(Vector2 From, Vector2 To)> edges, float y) =>
        from edge in edges
        where edge.From.Y <= y != edge.To.Y <= y
        select float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));

    private static float Middle(int index) => (index + 0.5f) * Size;

    private static IEnumerable<int> Between(float low, float high)
    {
        var first = (int)float.Ceiling(low / Size - 0.5f);
        return Enumerable.Range(first, Math.Max(0, (int)float.Floor(high / Size - 0.5f) - first + 1));
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to) => Vector2.Distance(point,
        Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1)));
}
