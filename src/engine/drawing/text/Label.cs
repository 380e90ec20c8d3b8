using SkiaSharp;

namespace Engine.Drawing.Text;

/// <summary>How a label and its node's rectangle make room for each other.</summary>
public enum LabelFit
{
    /// <summary>Lines break only where the text says; the node takes the text's size.</summary>
    Grow,

    /// <summary>Lines wrap at the node's width; the node takes their height.</summary>
    GrowDown,

    /// <summary>Lines wrap at the node's width, and the text gets smaller if that is what it takes to fit.</summary>
    Shrink,

    /// <summary>Neither changes; lines break only where the text says.</summary>
    Overflow,
}

/// <summary>Rich text (see <see cref="Markup"/>). It is laid out again only when something that matters has changed.</summary>
public class Label : Graphic, ILayout
{
    private (string, float, bool, bool, TextAlign, LabelFit, float, Vector2) laidOutFor;
    private TextLayout? layout;
    private TextRuns? runs;

    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 40;
    public bool IsBold { get; set; }
    public bool IsRich { get; set; } = true;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public LabelFit Fit { get; set; }
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Where the text stands in a taller rectangle: 0 at the top, 1 at the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Only this many characters are drawn, each where it will be when all are.</summary>
    public int VisibleCount { get; set; } = int.MaxValue;

    public int CharacterCount => Layout.Glyphs.Length;

    /// <summary>The size of the smallest character as laid out, after any shrinking to fit, in the node's units.</summary>
    public float SmallestSize => Layout.Glyphs.Length == 0 ? 0 : Layout.Glyphs.Min(static glyph => glyph.Style.Size);

    private Vector2 TopLeft => new(Node.Rect.XMin, Node.Rect.YMax - (Node.Height - Layout.Size.Y) * VerticalAlign);

    private TextLayout Layout
    {
        get
        {
            var room = Fit switch { LabelFit.Grow => default, LabelFit.Shrink => Node.Size, _ => new Vector2(Node.Width, 0) };
            var wanted = (Text, FontSize, IsBold, IsRich, Align, Fit, LineHeight, room);
            if (layout is not null && wanted == laidOutFor) return layout;
            laidOutFor = wanted;
            ForgetRuns();
            return layout = LayOut(room);
        }
    }

    /// <summary>A character's box in the node's space. Tags do not count as characters.</summary>
    public Rect CharacterRect(int index)
    {
        var glyph = Layout.Glyphs[index];
        return Rect.Around(TopLeft + new Vector2(glyph.X + glyph.Width / 2, -glyph.Y),
            new(glyph.Width, glyph.Style.Size * LineHeight));
    }

    /// <summary>The id of the link under a world point, if any.</summary>
    public string? LinkAt(Vector2 world)
    {
        var point = Node.ToLocal(world);
        for (var i = 0; i < CharacterCount; i++)
            if (Layout.Glyphs[i].Style.Link is { } link && CharacterRect(i).Contains(point)) return link;
        return null;
    }

    void ILayout.BeforeChildren()
    {
        if (Fit == LabelFit.Grow) Node.Size = Layout.Size;
        else if (Fit == LabelFit.GrowDown) Node.Height = Layout.Size.Y;
    }

    protected internal override void OnDisable() => ForgetRuns();

    protected internal override bool AddLook(ref HashCode look)
    {
        // A tuple of more than seven is boxed to be hashed.
        look.Add((Text, FontSize, IsBold, IsRich, Align, Fit, LineHeight));
        look.Add((VerticalAlign, Color, Outline, OutlineWidth, VisibleCount));
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        var text = Layout;
        if (runs?.VisibleCount != VisibleCount) ForgetRuns();
        runs ??= new(text.Glyphs, VisibleCount);
        var origin = new SKPoint(TopLeft.X, -TopLeft.Y);
        if (OutlineWidth > 0) runs.DrawOutline(painter, origin, Outline.WithAlpha(Outline.A * Alpha), OutlineWidth);
        runs.Draw(painter, origin, Color);
    }

    private TextLayout LayOut(Vector2 room)
    {
        var characters = Markup.Parse(Text, new(FontSize, IsBold, Align), IsRich).ToList();
        var maxWidth = Fit is LabelFit.GrowDown or LabelFit.Shrink ? room.X : float.MaxValue;
        var text = new TextLayout(characters, maxWidth, LineHeight, 1);
        for (var scale = 0.95f; Fit == LabelFit.Shrink && text.Size.Y > room.Y + 0.5f && scale > 0.3f; scale -= 0.05f)
            text = new(characters, maxWidth, LineHeight, scale);
        text.AlignIn(Fit == LabelFit.Grow ? text.Size.X : room.X);
        return text;
    }

    private void ForgetRuns()
    {
        runs?.Dispose();
        runs = null;
    }
}
