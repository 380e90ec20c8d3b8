using static WritePanel.WritingKit;

namespace WritePanel;

/// <summary>The copybook's sheet, wired and in register: grid, template, dotted guide, ink, markers and hand.</summary>
public sealed class CopyArea
{
    public readonly Node Node;
    public readonly Paper Paper;
    public readonly WriteGuide Guide;
    public readonly StrokeToImg StrokeToImg = new();

    /// <summary>
    /// For the character's picture. It has its size and tint already. A new character's outline is made on a worker and
    /// shows a frame or two later, where making it at once would hold up the frame.
    /// </summary>
    public readonly Image Template = new() { Color = TemplateColor, IsPatient = true };

    /// <summary>For a character that has no stroke data. It starts hidden.</summary>
    public readonly Label TemplateLabel;

    public CopyArea()
    {
        Node = GridPaper().Named("CopyArea").Holding(
            new Node("StrokeToImg").Sized(CharSide, CharSide).With(StrokeToImg),
            new Node("Template").Sized(CharSide, CharSide).With(Template),
            Text("", 600, TemplateColor).Named("TemplateLabel").Hidden().Giving(out TemplateLabel),
            DotLayer(Palette.Cinnabar, 13).Giving(out Paper dots),
            BrushPaper().Giving(out Paper),
            new Node("Markers").As(out var markers),
            Hand().Giving(out WriteHand hand));
        Paper.writeGuide = Guide = markers.Add(new WriteGuide
        {
            writeHand = hand,
            paper = dots,
            iconContainer = markers,
            sprites = Art("blossom", "leaf", "star", "drop"),
        });
    }
}
