namespace Game.Lobby;

/// <summary>The pieces that the lobby's panels and the hub have in common.</summary>
internal static class LobbyKit
{
    /// <summary>The tint of a painting: as painted by day, and a little dimmed by night.</summary>
    public static readonly Swatch Lamplight = new("#FFFFFF", "#CDD3E6");

    /// <summary>A 3:2 painting in a thin frame. It comes in when its art has loaded.</summary>
    public static Node Painting(float width) =>
        Shape(Palette.Well).Named("Painting").Sized(width + 6, width * 2 / 3 + 6).Outlined(Palette.Edge, 4).Hollow()
            .Holding(new Node("Picture").Filling(3).With(new Image { IsPatient = true }).Tinted(Lamplight));

    /// <summary>The behaviour of a card that raises an event. Being large, it gives way less than a button does.</summary>
    public static CustomBtn_Event CardPress(EventField field, string eventName) =>
        new() { eventField = field, eventName = eventName, actionInScale = -0.03f };

    public static Node StarCounter() =>
        Shape(Palette.Card, Box.Round).Named("Stars").Sized(230, 88).Outlined(Palette.Edge, 3).Shadowed(6).Holding(
            Star(104).Anchored(Anchor.Left, 26, 4),
            Title("", 52).Within(130, 76).At(34, 0).Giving(out Label count))
            .With(new CurrencyContainer { countLabel = count });

    /// <summary>A card in front of the dimmed lobby, with its name above it and a button that hides its root.</summary>
    public static Node Booth(string title, SubSystemRoot root, params IEnumerable<Node> inside) => Sheet(title,
        Scrim(0.82f),
        Card(1640, 880).At(0, -30).Holding(inside).Holding(
            Plaque(title).Anchored(Anchor.Top, 0, 10),
            CloseButton(new CustomBtn_SubToggle { subType = HandleSubType.HIDE, subRoot = root })));

    /// <summary>A recess in a card that holds a list, so that what scrolls away passes under an edge.</summary>
    public static Node Shelf(float width, float height, Node list) =>
        Shape(Palette.Well, 14).Named("Shelf").Sized(width, height).Outlined(Palette.Edge)
            .Holding(ScrollArea(width - 8, height - 8, list));

    /// <summary>A list that scrolls sideways and makes only the cells in view.</summary>
    public static Node SidewaysList(float width, float height, RecyclingList list) =>
        ScrollArea(width, height, new Node("Cells"), horizontal: true).With(list);

    /// <summary>芷岚 and her robot, standing on the node's origin.</summary>
    public static Node Friends(float artScale, params string[] lines)
    {
        var rig = new Rig("zhilan") { ArtScale = artScale };
        return new Node("Friends").Holding(
            new Node("Robot").At(290 * artScale, 0).With(new Rig("robot") { ArtScale = artScale * 0.7f }),
            new Node("芷岚").Pivoted(Anchor.Bottom).Sized(320 * artScale, 600 * artScale)
                .With(rig, new Mascot { rig = rig, lines = lines, actionInScale = -0.04f }));
    }
}
