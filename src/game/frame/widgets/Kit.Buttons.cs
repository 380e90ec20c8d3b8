namespace Game.Frame.Widgets;

// Each button takes its behaviour, most often Raises(...), and is named after its word.
public static partial class Kit
{
    /// <summary>The behaviour of a button that raises a bus event.</summary>
    public static CustomBtn_Event Raises(EventField field, string eventName, params EventKeyValue[] options) =>
        new() { eventField = field, eventName = eventName, optionList = [.. options] };

    /// <summary>The one thing to do next on a screen.</summary>
    public static Node MainButton(string word, string icon, CustomBtn behaviour) =>
        Raised(word, Palette.RedFace, behaviour).Worded(word, icon, Palette.Cream, new(300, 108));

    public static Node SecondaryButton(string word, string icon, CustomBtn behaviour) =>
        Shape(Palette.Card, Box.Round).Named(word).Outlined(Palette.GreenInk).Shadowed(8).Pressable(behaviour)
            .Worded(word, icon, Palette.GreenInk, new(260, 104));

    /// <summary>A round button with its word on a slip that hangs 36 units below it.</summary>
    public static Node IconButton(string word, string icon, CustomBtn behaviour, Color? face = null, float size = 108) =>
        Raised(word, face ?? Palette.GreenFace, behaviour).Sized(size, size).Holding(
            Icon(icon, size * 0.58f, Palette.Cream).At(0, 3),
            Slip(word));

    /// <summary>A slip of paper with a word, hanging from its parent's lower edge.</summary>
    public static Node Slip(string word) =>
        Shape(Palette.Card, Box.Round).Named("Word").Outlined(Palette.Edge, 2).Anchored(Anchor.Bottom, 0, -14)
            .With(new StackLayout { Padding = new(16, 0) }, new Blocker())
            .Holding(Text(word, SmallType).Bold());

    /// <summary>The way back, in the corner where every screen has it.</summary>
    public static Node BackButton(CustomBtn behaviour) => IconButton("返回", "back", behaviour).Anchored(Anchor.TopLeft, 96, -84);

    /// <summary>The way out of a panel, on the panel's top right corner, in place of the curl there.</summary>
    public static Node CloseButton(CustomBtn behaviour) =>
        IconButton("关闭", "close", behaviour, Palette.WoodFace, TouchSize).Anchored(Anchor.TopRight, -20, -20).Loose()
            .With(new TakesTheCorner());

    /// <summary>Makes any node a button, which pales while it is not enabled.</summary>
    public static Node Pressable(this Node node, CustomBtn behaviour) => node.With(behaviour, new PaleWhenDisabled());

    private static Node Raised(string name, Color face, CustomBtn behaviour)
    {
        var side = Color.Lerp(face, Palette.Dusk, 0.38f);
        var body = new Box { Color = face, Radius = Box.Round, Outline = side, OutlineWidth = 4, Lip = side, LipHeight = 8 };
        return new Node(name).With(body, new Gloss()).Pressable(behaviour);
    }

    private static Node Worded(this Node button, string word, string icon, Swatch ink, Vector2 least) =>
        button.With(new StackLayout { Gap = 14, Padding = new(40, 0, 48, 0), MinSize = least })
            .Holding(Icon(icon, 54, ink), Text(word, ButtonType, ink).Bold());
}
