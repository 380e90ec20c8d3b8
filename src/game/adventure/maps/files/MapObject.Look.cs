/*
 * Gives a map object its visible figure and answers its kinds' questions about it. The constructor
 * calls AddPicture for art or AddFigure for a rig; both end in Show, which sets Look, except that
 * a plain picture on the ground is painted into the part and leaves Look null. NeedLook, NeedRig,
 * Animation and Skin read Look and raise a fault on the field that asked, so they work only after
 * Show.
 */
namespace RPG.Module.Map.Files;

public sealed partial class MapObject
{
    /// <summary>The child that shows the picture or the rig. It is this that is mirrored, never the object's own node.</summary>
    public Node? Look { get; private set; }

    /// <summary>
    /// The two are multiplied, so an alpha of 0.5 also halves any transparency the tint has itself.
    /// </summary>
    private Color Tint => (Field["tint"]?.Colour() ?? Color.White) * Color.White.WithAlpha(Field.Number("alpha", 1));

    public Node NeedLook(JsonField kind) => Look ?? throw kind.Fault("needs the object to have art or a rig");

    public Rig NeedRig(JsonField kind) => Look?.Get<Rig>() ?? throw kind.Fault("needs the object to have a rig");

    /// <summary>The animation that a field of a kind names, or the usual one; the rig must have it.</summary>
    public string Animation(JsonField kind, string field, string usual)
    {
        var name = kind[field]?.Text ?? usual;
        // The fault points at the field that named the animation, or at the whole kind when the
        // usual name was used.
        return NeedRig(kind).Has(name)
            ? name
            : throw (kind[field] ?? kind).Fault($"needs the rig to have the animation \"{name}\"");
    }

    public string Skin(JsonField name) => NeedRig(name).Data!.FindSkin(name.Text)?.Name ?? throw name.Unknown("skin of the rig");

    /// <summary>
    /// Gives the node the size of its figure, or else its parent's, for taps and for what floats over its head.
    /// </summary>
    public void FitToLook()
    {
        var look = Look ?? Parent?.Look;
        // Without any look this comes to an empty rectangle, and the size falls back to 1 by 1
        // below.
        var extent = (look?.Get<Rig>()?.Extent ?? look?.Rect ?? default).Transformed(look?.LocalMatrix ?? default);
        // Changing the pivot and size can shift the children, so their places are noted first and
        // put back afterwards. The height is the figure's top above the origin, not its full
        // extent: one from -0.2 to 1.8 and 0.6 wide gives a size of 1 by 1.8.
        var places = Node.Children.Select(child => (child, child.LocalPosition)).ToList();
        (Node.Pivot, Node.Size) = (Anchor.Bottom, Vector2.Max(Vector2.One, new(extent.Width, extent.YMax)));
        foreach (var (child, place) in places) child.LocalPosition = place;
    }

    private void AddFigure(JsonField name)
    {
        if (!Rigs.Names.Contains(name.Text) || Rigs.Load(name.Text) is not { } data) throw name.Unknown("rig");
        var rig = new Rig { Data = data, Color = Tint };
        // Show comes before the skin and animation, since both look up the rig through Look.
        Show(PartyLayout.Figure(rig, Field.Positive("scale", 1)), Field.Flag("flip", false));
        if (Field["skin"] is { } skin) rig.Skin = Skin(skin);
        if (Field["animation"] is not null) rig.StartAnimation = Animation(Field, "animation", "");
    }

    private void AddPicture(JsonField name, float[] at)
    {
        var art = Map.Art(name);
        var size = art.Size * (Field.Positive("height", art.Size.Y) / art.Size.Y);
        // Width alone keeps the proportions; width together with height stretches the picture.
        if (Field["width"] is not null)
            size = Field["height"] is null
                ? size * (Field.Positive("width") / size.X)
                : size with { X = Field.Positive("width") };
        // A third number in "at" is a width for this copy and overrides the size so far in
        // proportion. Art of 200 by 100 with -50 becomes 50 by 25, mirrored.
        if (at is [_, _, var width]) size *= Math.Abs(width) / size.X;
        // A negative width and "flip" cancel each other out. The pivot counts down from the top,
        // so the default is the middle of the bottom edge.
        var (pivot, flip) = (Field["pivot"]?.Pair() ?? new(0.5f, 1), Field.Flag("flip", false) != at is [_, _, < 0]);
        // Only a picture that needs no node of its own may be painted: a name, a child or any kind
        // rules it out.
        var isPlain = Parent is null && Field.Members().All(member => PlainFields.Contains(member.Name));
        if (isPlain && Field["layer"]?.Text == "ground")
        {
            // Applied from left to right: the pivot goes to the origin first, so that scaling,
            // mirroring and turning happen around it, and the move to "at" comes last.
            Part.Paint(art, Matrix3x2.CreateTranslation(-pivot * art.Size)
                * Matrix3x2.CreateScale(size / art.Size * new Vector2(flip ? -1 : 1, 1))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Field.Number("rotate", 0)))
                * Matrix3x2.CreateTranslation(new(at)), Tint);
            return;
        }

        Show(new Node("Art") { Size = size / MapUnits.PixelsPerUnit, Pivot = new(pivot.X, 1 - pivot.Y) }
            .With(new Image { Sprite = art, Color = Tint, IsPatient = true }), flip);
    }

    private void Show(Node look, bool flip)
    {
        // The angle is negated because the file's y axis points down and the world's points up.
        Look = Node.Add(look).Rotated(-Field.Number("rotate", 0));
        // Multiplied rather than set, to keep the scale the figure came with.
        look.LocalScale *= new Vector2(flip ? -1 : 1, 1);
    }
}
