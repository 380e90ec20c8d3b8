namespace Game.Frame.Widgets;

public static partial class Kit
{
    /// <summary>A picture under "art/", at its own size.</summary>
    public static Node Picture(string art)
    {
        var sprite = Sprite.Load($"art/{art}");
        return new Node(Path.GetFileName(art)) { Size = sprite?.Size ?? default }.With(new Image { Sprite = sprite });
    }

    /// <summary>A picture under "art/", that wide and in its own proportions.</summary>
    public static Node Picture(string art, float width) =>
        Picture(art).Set(node => node.Size = node.Width > 0 ? node.Size * (width / node.Width) : default);

    /// <summary>One of "art/backdrops", over the whole of its parent.</summary>
    public static Node Backdrop(string name) => Picture($"backdrops/{name}").Named("Backdrop").Filling();

    /// <summary>One of "art/icons", in ink unless told otherwise.</summary>
    public static Node Icon(string name, float size = 56, Swatch? color = null) =>
        Picture($"icons/{name}", size).Named("Icon").Tinted(color ?? Palette.Ink);

    public static Node Star(float size = 72, bool earned = true) =>
        Picture(earned ? "ui/star" : "ui/star_empty", size).Named("Star");

    /// <summary>A plain shape of no size yet.</summary>
    public static Node Shape(Swatch color, float radius = 0) => new Node("Shape").With(new Box { Radius = radius }).Tinted(color);

    /// <summary>Gives the node's graphic a colour that follows day and night.</summary>
    public static Node Tinted(this Node node, Swatch color)
    {
        node.GetOrAdd<Toned>().Wear(color);
        return node;
    }

    /// <summary>Gives a <see cref="Shape"/> an outline.</summary>
    public static Node Outlined(this Node shape, Swatch color, float width = 4) =>
        shape.Set<Box>(box => (box.Outline, box.OutlineWidth) = (color, width)).Set<Toned>(toned => toned.Outline = color);

    /// <summary>Leaves out the inside of an outlined <see cref="Shape"/>. What is covered anyway need not be painted.</summary>
    public static Node Hollow(this Node shape) => shape.Set<Box>(box => box.IsHollow = true);

    /// <summary>Lets a <see cref="Picture(string)"/> come in late rather than hold up a frame.</summary>
    public static Node Patient(this Node picture) => picture.Set<Image>(image => image.IsPatient = true);

    /// <summary>Marks a <see cref="Picture(string)"/> of a glow, which need not be made sharper as it swells.</summary>
    public static Node Soft(this Node picture) => picture.Set<Image>(image => image.IsSoft = true);

    /// <summary>Lifts a <see cref="Shape"/> off the page.</summary>
    public static Node Shadowed(this Node shape, float height = 10) =>
        shape.Set<Box>(box => (box.Lip, box.LipHeight) = (Palette.Shadow, height));
}
