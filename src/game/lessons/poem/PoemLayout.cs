namespace RPG.Module.PoemPanel;

/// <summary>The look of the poem panel and its parts. They have no paper of their own.</summary>
public static class PoemLayout
{
    private static readonly Color Faint = Color.Hex("#7C7062"), Marker = Color.Hex("#FFE9A8");

    /// <summary>A <see cref="PoemGen"/> in a box. Four phrases of seven need 1480 by 460; a larger poem is shrunk.</summary>
    public static Node Panel(float width, float height)
    {
        var poem = new PoemGen { rowPool = new(PhraseRow), linePool = new(() => Kit.Row(8).Named("Line")) };
        return new Node("PoemPanel").Sized(width, height).With(poem, new ShrinkToFit()).Holding(
            Column(14,
                Kit.Row(16,
                    Title("", 64, Palette.RedInk).Giving(out poem.title),
                    Text("", BodyType, Palette.SoftInk).Giving(out poem.poet)),
                poem.contentContainer = Column(12)));
    }

    /// <summary>A <see cref="CharGen"/>, 94 by 148.</summary>
    public static Node Cell()
    {
        var cell = new CharGen();
        return new Node("Char").Sized(94, 148).With(cell).Holding(
            // A little over the least size, for a panel that has to shrink a long line to fit still reads. A reading of six
            // letters may reach over the cell's edges, into the gap beside it, rather than be shrunk.
            Text("", SmallType + 2).Within(120, 46).At(0, 46).Giving(out cell.pinyinLabel),
            Text("", 78).Bold().At(0, -20).Giving(out cell.chineseLabel));
    }

    private static Node PhraseRow()
    {
        var row = new Row
        {
            charPrefabPool = new(Cell),
            basePinyinColor = Palette.GreenInk,
            baseCharColor = Palette.Ink,
            coverPinyinColor = Palette.RedInk,
            coverCharColor = Palette.RedInk,
            disableColor = Faint,
        };
        return new Node("Phrase").With(row).Holding(
            row.baseImg = Kit.Row(0).Padded(new(16, 0, 52, 0)),
            row.coverImg = Shape(Marker, 24).Named("Cover").Pinned(Anchor.Left).With(new Mask()));
    }
}
