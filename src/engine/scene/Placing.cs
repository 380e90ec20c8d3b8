namespace Engine.Scene;

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chainable setters, so that a layout reads as one nested expression.</summary>
public static class Placing
{
    public static Node Named(this Node node, string name) => node.Set(n => n.Name = name);

    public static Node Hidden(this Node node) => node.Set(n => n.Active = false);

    /// <summary>See <see cref="Node.IsOrnament"/>.</summary>
    public static Node Ornament(this Node node) => node.Set(n => n.IsOrnament = true);

    public static Node At(this Node node, float x, float y) => node.Set(n => n.AnchoredPosition = new(x, y));

    public static Node Sized(this Node node, float width, float height) => node.Set(n => n.Size = new(width, height));

    public static Node Scaled(this Node node, float scale) => node.Set(n => n.LocalScale = new(scale));

    public static Node Rotated(this Node node, float degrees) => node.Set(n => n.Rotation = degrees);

    public static Node Pivoted(this Node node, Vector2 pivot) => node.Set(n => n.Pivot = pivot);

    /// <summary>Puts the node's <paramref name="point"/> on the same point of its parent, moved by (x, y).</summary>
    public static Node Pinned(this Node node, Vector2 point, float x = 0, float y = 0) =>
        node.Set(n => n.AnchorMin = n.AnchorMax = n.Pivot = point).At(x, y);

    /// <summary>Like <see cref="Pinned"/> but keeps the pivot, so that the node still scales about its middle.</summary>
    public static Node Anchored(this Node node, Vector2 point, float x = 0, float y = 0) =>
        node.Set(n => n.AnchorMin = n.AnchorMax = point).At(x, y);

    /// <summary>Covers the parent, less a margin.</summary>
    public static Node Filling(this Node node, float margin = 0) => node.Filling(margin, margin, margin, margin);

    public static Node Filling(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    /// <summary>Hands the node out from the middle of an expression.</summary>
    public static Node As(this Node node, out Node same) => same = node;

    /// <summary>Hands out the first <typeparamref name="T"/> on the node or below it.</summary>
    public static Node Giving<T>(this Node node, out T component) where T : class
    {
        component = node.Need<T>();
        return node;
    }

    /// <summary>Adjusts the first <typeparamref name="T"/> on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Need<T>());
        return node;
    }

    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
