namespace Game.Frame.Capture;

/// <summary>Tests on the rectangles of nodes, taking no account of rotation. A mirrored node has a negative size.</summary>
public static class RectTransformExtensions
{
    public static Rect WorldRect(this Node rt) => RectAt(rt, rt.Position);

    /// <summary>At the node's local position, but of its size in the world.</summary>
    public static Rect LocalRect(this Node rt) => RectAt(rt, rt.LocalPosition);

    /// <summary><paramref name="b"/> may share the top and right edges of <paramref name="a"/>, but not the other two.</summary>
    public static bool Contains(this Node a, Node b)
    {
        var (outer, inner) = (a.WorldRect(), b.WorldRect());
        return outer.XMax >= inner.XMax && outer.YMax >= inner.YMax && outer.XMin < inner.XMin && outer.YMin < inner.YMin;
    }

    public static bool Overlaps(this Node a, Node b, bool allowInverse = false)
    {
        var (first, second) = (a.WorldRect(), b.WorldRect());
        return allowInverse
            ? Rect.Between(first.Min, first.Max).Overlaps(Rect.Between(second.Min, second.Max))
            : first.Overlaps(second);
    }

    /// <summary>Puts the node on the box around two world rectangles.</summary>
    public static void CombineRect(this Node rt, Rect a, Rect b)
    {
        var box = a.Union(b);
        (rt.Position, rt.Size) = (box.Center, box.Size);
    }

    private static Rect RectAt(Node rt, Vector2 position)
    {
        var size = rt.Size * rt.WorldScale;
        var corner = position - size * rt.Pivot;
        return new(corner.X, corner.Y, size.X, size.Y);
    }
}
