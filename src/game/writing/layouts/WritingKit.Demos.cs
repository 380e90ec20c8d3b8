/*
 * Builds two writing displays with their components already wired. DemoWriter lays its sheet out
 * at CharSide and scales it as a whole, so template, ink and pen share one space whatever side is
 * asked for. StrokeStrip hangs a row of pooled cells from an origin placed past the written cells,
 * and masks what leaves the strip.
 */
namespace WritePanel;

public static partial class WritingKit
{
    /// <summary>An <see cref="AIWrite"/> on its own sheet, sharp up to about 800 across. Its pen starts hidden.</summary>
    public static Node DemoWriter(float side)
    {
        // AIWrite shrinks the medians by StrokeScale, so the template's box, and the brush below,
        // must shrink by it too or the ink would miss the picture.
        const float box = CharSide * AIWrite.StrokeScale;
        var sheet = GridPaper(CharSide).Scaled(side / CharSide).Untouchable().Holding(
            new Node("Template").Sized(box, box).With(new Image()).Giving(out Image template),
            BrushPaper(CharSide, CharSide).Named("DemoPaper").Giving(out Paper paper),
            new Node("PenPoint").Hidden().As(out var point).Holding(
                Picture("writing/brush").Named("Pen").Pivoted(Anchor.Bottom).Rotated(-28)
                    .With(new Group()).Hidden().As(out var pen)));
        paper.brushStartScale = AIWrite.StrokeScale;
        // Speed is in the sheet's own units, before scaling: a leg of 230 takes half a second at
        // any side.
        return new Node("DemoWriter").Sized(side, side).Holding(sheet).With(new AIWrite
        {
            maskImg = template,
            miniPainting = paper,
            spawn = point,
            brushIcon = pen,
            brushIconImg = pen.Need<Group>(),
            speed = 460,
            textColor = TemplateColor,
        });
    }

    /// <summary>A <see cref="CharacterSeq"/> that many cells wide: some written, the current one, and those to come.</summary>
    public static Node StrokeStrip(StrokeToImg strokeToImg, int cells = 7, int written = 1)
    {
        const float pitch = CharacterSeq.CellPitch, gap = 8, cell = pitch - gap;
        var content = Row(gap).Named("Cells").Pivoted(Anchor.Left).At(-10, 0);
        // The 10 here cancels the row's -10, so the row's left edge rests at written * pitch + 4.
        // That half gap centres each cell in its pitch.
        var origin = new Node("Origin").Anchored(Anchor.Left, written * pitch + 10 + gap / 2).Holding(content);
        return new Node("StrokeStrip").Sized(cells * pitch, pitch).Holding(origin).With(new Mask(), new CharacterSeq
        {
            strokeToImg = strokeToImg,
            content = content,
            cellPool = new(() => new Node("Cell").Sized(cell, cell)
                .With(new Box { Radius = 14, Outline = Palette.Edge, OutlineWidth = 3 })),
            baseColor = Color.Hex("#A89A88"),
            hlColor = Palette.Cinnabar,
            writtenColor = Palette.GreenInk,
            currBaseColor = Palette.Ink,
            currHlColor = Palette.RedFace,
            frameWrittenColor = Color.Hex("#D8EBE3"),
            frameCurrColor = Color.Hex("#FFE29A"),
            frameFutureColor = Palette.Cream,
        });
    }
}
