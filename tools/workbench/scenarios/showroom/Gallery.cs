namespace Workbench.Scenarios.Showroom;

/// <summary>A showroom page of captioned exhibits, with a button to the next page.</summary>
internal static class Gallery
{
    public static Node Page(string title, string next, TransType transition, params IEnumerable<Node> exhibits) => Stage(title,
        Backdrop("lobby_day"),
        BackButton(new CustomBtn_Router()),
        Plaque(title).At(0, 455),
        NextButton(next, transition).Anchored(Anchor.TopRight, -110, -84),
        Grid(5, new(330, 272), 24, exhibits).At(0, -82));

    public static Node NextButton(string scene, TransType transition) =>
        IconButton("下一页", "next",
            new CustomBtn_Router { sceneName = scene, transType = transition, routeType = RouterType.FORWARD });

    public static Node Exhibit(string caption, params IEnumerable<Node> shown) => Tile(330, 272).Named(caption).Holding(
        Text(caption, SmallType).At(0, -92),
        new Node("Display").Sized(280, 180).At(0, 24).Holding(shown));

    /// <summary>A dark ground, for what glows.</summary>
    public static Node Night() => Shape(Palette.Card.Night, 20).Sized(270, 170);

    /// <summary>A piece of scenery that fits an exhibit.</summary>
    public static Node Scenery(string name, float height = 150) =>
        Picture($"scenery/{name}").Set(node => node.Size *= Math.Min(height / node.Height, 240 / node.Width));

    /// <summary>Makes an exhibit answer a tap.</summary>
    public static Node OnTap(this Node node, Action action) => node.With(new Button { Clicked = action });
}
