namespace WritePanel;

/// <summary>
/// The pieces that writing screens are made of, with their brushes, sizes and colours settled. To show one at another
/// size, scale its node. Writing paper keeps its day colours at night, so that any ink can be seen on it.
/// </summary>
public static partial class WritingKit
{
    /// <summary>The side of a sheet, and of the character's box in the middle of it.</summary>
    public const int SheetSide = 760, CharSide = StrokeLoader.MedianSide;

    /// <summary>A character that is yet to be written.</summary>
    public static readonly Color TemplateColor = Color.Hex("#EBD5BE");

    /// <summary>A 米字格 on a sheet of paper.</summary>
    public static Node GridPaper(float side = SheetSide) =>
        Shape(Palette.Cream, side * 0.025f).Named("GridPaper").Sized(side, side).Shadowed(side * 0.014f)
            .With(new PracticeGrid { Color = Palette.Cinnabar });

    /// <summary>A clear <see cref="Paper"/> that is written on with the brush.</summary>
    public static Node BrushPaper(float width = SheetSide, float height = SheetSide) =>
        Surface("Paper", width, height, BrushTips.Tuft, out var paper).With(new WetInk(paper))
            .Set(_ => (paper.status, paper.drawColor) = (PaintStatus.PAINTING, Palette.Ink));

    /// <summary>A clear <see cref="Paper"/> with a pen fine enough for a grown-up's signature.</summary>
    public static Node SignaturePad(float width, float height) =>
        BrushPaper(width, height).Named("SignaturePad").Set<Paper>(paper => paper.brushStartScale = 0.34f);

    /// <summary>A <see cref="StrokeHolder"/> whose character has a box of that side.</summary>
    public static Node StrokeStack(float side, Color color) =>
        new Node("Strokes").Sized(side, side).With(new StrokeHolder { baseLightColor = color });

    /// <summary>A <see cref="Paper"/> that only code draws on, in dots of about that width.</summary>
    internal static Node DotLayer(Color color, float dot) =>
        Surface("Dots", SheetSide, SheetSide, BrushTips.Round, out var paper).Untouchable()
            .Set(_ => (paper.brushScale, paper.drawColor) = (dot / BrushTips.Side, color));

    /// <summary>A <see cref="WriteHand"/> whose fingertip is on the points it is given.</summary>
    internal static Node Hand()
    {
        var hand = Picture("ui/hand", 150).Pivoted(new(0.35f, 0.965f)).Rotated(24).Giving(out Image image);
        image.Alpha = 0;
        return new Node("WriteHand").Holding(hand)
            .With(new WriteHand { handNode = hand, handImg = image, speed = 900, strokeScale = 1 });
    }

    internal static List<Sprite?> Art(params string[] names) => [.. names.Select(name => Sprite.Load($"art/writing/{name}"))];

    private static Node Untouchable(this Node node) => node.With(new Group { BlocksPointer = false });

    private static Node Surface(string name, float width, float height, Texture tip, out Paper paper)
    {
        var raw = new Image();
        paper = new() { raw = raw, brushTypeTexture = tip };
        return new Node(name).Sized(width, height).With(raw, paper);
    }
}
