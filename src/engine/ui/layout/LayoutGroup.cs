namespace Engine.UI.Layout;

/// <summary>Keeps a child out of its parent's row, column or grid, as a background or a badge.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>
/// Places the active children in order. A child is moved only when its place changes, so tweens can play on it.
/// Children keep their own sizes and must not be stretched by their anchors.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly Dictionary<Node, Vector2> places = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The node takes the width, or the height, of its children.</summary>
    public bool FitWidth { get; set; } = true;
    public bool FitHeight { get; set; } = true;

    /// <summary>Fitting never makes the node smaller than this.</summary>
    public Vector2 MinSize { get; set; }

    private protected List<Node> Items { get; } = [];

    void ILayout.AfterChildren()
    {
        Items.Clear();
        foreach (var child in Node.children)
            if (child.Active && child.Get<IgnoreLayout>() is null) Items.Add(child);
        if (places.Count > 2 * Node.children.Count) places.Clear();

        var content = Measure();
        if (FitWidth) Node.Width = Math.Max(MinSize.X, content.X + Padding.Total.X);
        if (FitHeight) Node.Height = Math.Max(MinSize.Y, content.Y + Padding.Total.Y);
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - Padding.Total - content) * Align;
        Arrange(Rect.Between(corner, corner + content));
    }

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect area);

    private protected void Place(Node child, Vector2 bottomLeft)
    {
        var anchored = bottomLeft + child.Size * child.Pivot - (child.LocalPosition - child.AnchoredPosition);
        if (places.TryGetValue(child, out var last) && Vector2.DistanceSquared(last, anchored) < 1e-4f) return;
        child.AnchoredPosition = places[child] = anchored;
    }
}
