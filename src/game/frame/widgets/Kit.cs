namespace Game.Frame.Widgets;

/// <summary>
/// The styled pieces that layouts are made of. Each call gives a new node, to be placed with <see cref="Placing"/>
/// and nested with <see cref="Node.Holding"/>. This file has the structure; the others have what goes in it.
/// </summary>
public static partial class Kit
{
    /// <summary>The least width and height of anything a child is to touch.</summary>
    public const float TouchSize = 96;

    /// <summary>A UI scene: the main camera and, in front of it, the "Canvas" with these nodes.</summary>
    public static Node Stage(string name, params IEnumerable<Node> onCanvas)
    {
        var camera = new Camera { Background = Palette.Paper };
        return new Node(name).Holding(
            new Node("Main Camera") { Tag = Camera.MainTag }.With(camera),
            new Node("Canvas") { Tag = MainCanvas.Tag }.With(new Canvas { Camera = camera }, new Lighting(), new Preloader())
                .Holding(onCanvas));
    }

    /// <summary>An invisible node as large as its parent.</summary>
    public static Node Sheet(string name, params IEnumerable<Node> children) => new Node(name).Filling().Holding(children);

    public static Node Row(float gap, params IEnumerable<Node> children) =>
        new Node("Row").With(new StackLayout { Gap = gap }).Holding(children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        new Node("Column").With(new StackLayout { Gap = gap, IsColumn = true }).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        new Node("Grid").With(new GridLayout { Columns = columns, CellSize = cell, Gap = new(gap) }).Holding(children);

    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    /// <summary>Sets where a row, column or grid gathers its children.</summary>
    public static Node Aligned(this Node group, Vector2 anchor) => group.Set<LayoutGroup>(layout => layout.Align = anchor);

    public static Node Padded(this Node group, Padding padding) => group.Set<LayoutGroup>(layout => layout.Padding = padding);

    /// <summary>Keeps a node out of its parent's row or column.</summary>
    public static Node Loose(this Node node) => node.With(new IgnoreLayout());

    /// <summary>A window onto content that is larger than it.</summary>
    public static Node ScrollArea(float width, float height, Node content, bool horizontal = false) =>
        new Node("ScrollArea").Sized(width, height)
            .With(new Mask(), new ScrollView { Content = content, IsHorizontal = horizontal })
            .Holding(content.Pinned(horizontal ? Anchor.Left : Anchor.Top));
}
