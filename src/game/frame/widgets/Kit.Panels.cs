namespace Game.Frame.Widgets;

public static partial class Kit
{
    /// <summary>The name of a card's top right curl, where its close button goes in its stead.</summary>
    public const string TopRightCurl = "TopRightCurl";

    /// <summary>A sheet of paper with cloud curls in its corners. The pointer does not pass through it.</summary>
    public static Node Card(float width, float height) =>
        Shape(Palette.Card, 36).Named("Card").Sized(width, height).Outlined(Palette.Edge).Shadowed()
            .With(new Blocker()).Holding(Corners(16));

    /// <summary>A card that fits around a column of children.</summary>
    public static Node Card(Padding padding, float gap, params IEnumerable<Node> children) =>
        Card(0, 0).With(new StackLayout { IsColumn = true, Gap = gap, Padding = padding }).Holding(children);

    /// <summary>A small plain card, for a cell of a list.</summary>
    public static Node Tile(float width, float height) =>
        Shape(Palette.Card, 24).Named("Tile").Sized(width, height).Outlined(Palette.Edge, 3).Shadowed(6);

    /// <summary>An open hand scroll. Its rods stay on its ends, so a tween of its width unrolls it.</summary>
    public static Node Scroll(float width, float height) =>
        Shape(Palette.MidHill).Named("Scroll").Sized(width, height).Outlined(Palette.MidHill, 22).Hollow().Shadowed()
            .With(new Blocker()).Holding(
                Shape(Palette.Paper).Filling(0, 20, 0, 20).Outlined(Palette.Edge, 3).Loose(),
                Rod(Anchor.BottomLeft, Anchor.TopLeft),
                Rod(Anchor.BottomRight, Anchor.TopRight));

    /// <summary>A wooden name board that fits around its title.</summary>
    public static Node Plaque(string title, float size = 56) =>
        Picture("ui/plaque").Named("Plaque").Set<Image>(image => image.Border = 52)
            .With(new StackLayout { Padding = new(72, 14, 72, 22), MinSize = new(280, 120) })
            .Holding(Title(title, size, Palette.Cream));

    /// <summary>A square red seal bearing one, two or four characters.</summary>
    public static Node Seal(string text, float size = 88) =>
        Shape(Palette.RedFace, size * 0.16f).Named("Seal").Sized(size, size).Ornament().Holding(
            Shape(Palette.Cream, size * 0.1f).Filling(size * 0.06f).Outlined(Palette.Cream, size * 0.03f).Hollow(),
            Title(text.Length == 4 ? text.Insert(2, "\n") : text, size * (text.Length == 1 ? 0.62f : 0.38f), Palette.Cream)
                .Set<Label>(label => label.LineHeight = 1));

    /// <summary>Dims everything behind a panel and keeps the pointer from it.</summary>
    public static Node Scrim(float alpha = 0.6f) =>
        new Node("Scrim").Filling().With(new Box { Color = Palette.Dusk.WithAlpha(alpha) }, new Blocker());

    private static IEnumerable<Node> Corners(float inset) =>
        from corner in new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight }
        let inward = Vector2.One - 2 * corner
        select Picture("ui/corner").Named(corner == Anchor.TopRight ? TopRightCurl : "Curl").Tinted(Palette.Edge).Loose()
            .Anchored(corner, inward.X * (36 + inset), inward.Y * (36 + inset))
            .Set(curl => curl.LocalScale = new(inward.X, -inward.Y));

    private static Node Rod(Vector2 bottom, Vector2 top) =>
        Picture("ui/rod").Loose().Set(rod => (rod.AnchorMin, rod.AnchorMax, rod.SizeDelta) = (bottom, top, new(52, 28))).Holding(
            Picture("ui/rod_knob").Anchored(Anchor.Top, 0, 25),
            Picture("ui/rod_knob").Anchored(Anchor.Bottom, 0, -25).Set(knob => knob.LocalScale = new(1, -1)));
}
