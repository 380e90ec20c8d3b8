namespace Game.Frame.Widgets;

public static partial class Kit
{
    /// <summary>A tab, to stand with others under a <see cref="CustomBtn_Tab_Group"/>; see <see cref="Tabs"/>.</summary>
    public static Node Tab(string word, string icon, CustomBtn_Tab behaviour, float width = 240)
    {
        behaviour.selectedFrame = Face(Palette.GreenFace, Palette.Cream).Named("Selected").Filling().Hidden().Loose();
        return Face(Palette.Card, Palette.GreenInk).Named(word).Sized(width, TouchSize).Outlined(Palette.Edge, 3).Shadowed(6)
            .Pressable(behaviour).Holding(behaviour.selectedFrame);

        Node Face(Swatch paper, Swatch ink) =>
            Shape(paper, 28).Holding(Row(10, Icon(icon, 48, ink), Text(word, BodyType, ink).Bold()));
    }

    /// <summary>Makes the tabs below a node one group, all raising that event with their "index".</summary>
    public static Node Tabs(this Node holder, EventField field, string eventName, bool selectFirst = true)
    {
        foreach (var tab in holder.GetAllInChildren<CustomBtn_Tab>()) tab.SetEvent(field, eventName, null);
        return holder.With(new CustomBtn_Tab_Group { eventField = field, eventName = eventName, forceFirstSelect = selectFirst });
    }

    /// <summary>An on/off switch that raises its event with the option "isOn". It clicks softer than a button.</summary>
    public static Node Switch(string name, EventField field, string eventName) =>
        new Node(name).Sized(176, TouchSize).Holding(
            SwitchFace(Palette.Well, "关", Palette.SoftInk, -1),
            SwitchFace(Palette.GreenFace, "开", Palette.Cream, 1).Named("On").As(out var on))
            .Pressable(new CustomBtn_Switch { eventField = field, eventName = eventName, topIcon = on, soundType = SoundType.click2 });

    public static Node TickBox(string name, Toggle toggle) =>
        new Node(name).Sized(TouchSize, TouchSize).With(toggle, new PressSound()).Holding(
            Shape(Palette.Card, 14).Sized(60, 60).Outlined(Palette.GreenInk),
            toggle.Mark = Shape(Palette.GreenFace, 14).Sized(60, 60).Holding(Icon("check", 44, Palette.Cream)));

    public static Node SliderBar(string name, float width, Slider slider) =>
        new Node(name).Sized(width, TouchSize).With(slider).Holding(
            slider.Track = Groove(width - 72, 28, Palette.MidHill, slider).Holding(
                slider.Handle = Knob(72).Named("Handle").Holding(Shape(Palette.Cinnabar, Box.Round).Sized(30, 30))));

    /// <summary>A bar that only shows a share; set the value of its <see cref="Slider"/>.</summary>
    public static Node ProgressBar(float width, float height = 32, Swatch? color = null)
    {
        // The slider stands on a node of no size, where the pointer cannot meet it.
        var slider = new Slider { Interactable = false };
        return Groove(width, height, color ?? Palette.Gold, slider).Named("ProgressBar").Holding(new Node("Value").With(slider));
    }

    /// <summary>A line to type in, with a picture at its start.</summary>
    public static Node InputLine(string name, string icon, string hint, float width, TextInput input) =>
        Shape(Palette.Paper, 28).Named(name).Sized(width, 108).Outlined(Palette.Edge).With(input).Holding(
            Icon(icon, 52, Palette.GreenInk).Anchored(Anchor.Left, 56),
            new Node("Field").Filling(100, 0, 24, 0).With(new Mask()).Holding(
                input.Placeholder = Typed(hint, Palette.SoftInk),
                Typed("", Palette.Ink).Set<Label>(label => input.Label = label).Holding(
                    input.Caret = Shape(Palette.Cinnabar, 2).Sized(4, 56))));

    private static Node Typed(string text, Swatch color) =>
        Text(text, 44, color).Filling(4).Set<Label>(label => (label.Fit, label.Align) = (LabelFit.Overflow, TextAlign.Left));

    private static Node Groove(float width, float height, Swatch color, Slider slider) =>
        Shape(Palette.Well, Box.Round).Sized(width, height).Outlined(Palette.Edge, 3)
            .Holding(slider.Fill = Shape(color, Box.Round).Named("Fill").Filling());

    private static Node Knob(float size) =>
        Shape(Palette.Cream, Box.Round).Sized(size, size).Outlined(Palette.Edge, 3).Shadowed(4);

    private static Node SwitchFace(Swatch track, string word, Swatch ink, int side) =>
        Shape(track, Box.Round).Sized(168, 80).Outlined(side < 0 ? Palette.Edge : track, 3)
            .Holding(Text(word, 36, ink).Bold().At(-36 * side, 0), Knob(64).At(44 * side, 1));
}
