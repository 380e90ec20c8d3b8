namespace Game.Frame.Widgets;

public static partial class Kit
{
    /// <summary>The sizes of type. Nothing a child or a parent has to read is smaller than <see cref="SmallType"/>.</summary>
    public const float SmallType = 32, BodyType = 40, ButtonType = 46, TitleType = 60;

    /// <summary>A line of text, in a node of just its size.</summary>
    public static Node Text(string text, float size = BodyType, Swatch? color = null) =>
        new Node("Text").With(new Label { Text = text, FontSize = size }).Tinted(color ?? Palette.Ink);

    public static Node Title(string text, float size = TitleType, Swatch? color = null) =>
        Text(text, size, color).Named("Title").Bold();

    /// <summary>Text that wraps at a width and is as tall as it needs.</summary>
    public static Node Paragraph(
        string text, float width, float size = BodyType, TextAlign align = TextAlign.Left, Swatch? color = null) =>
        Text(text, size, color).Sized(width, 0)
            .Set<Label>(label => (label.Fit, label.Align, label.LineHeight) = (LabelFit.GrowDown, align, 1.5f));

    public static Node Bold(this Node text) => text.Set<Label>(label => label.IsBold = true);

    /// <summary>Holds text to a box, in smaller type if it would not fit.</summary>
    public static Node Within(this Node text, float width, float height, TextAlign align = TextAlign.Center) =>
        text.Sized(width, height).Set<Label>(label => (label.Fit, label.Align) = (LabelFit.Shrink, align));

    /// <summary>Edges text so that it can be read on top of a painting.</summary>
    public static Node Haloed(this Node text, Color? color = null, float width = 5) =>
        text.Set<Label>(label => (label.Outline, label.OutlineWidth) = (color ?? Palette.Cream, width));
}
