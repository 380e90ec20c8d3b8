namespace Game.Writing.Copybook.Dictionary;

/// <summary>The look of the dictionary card, which comes to rest over the poem's page.</summary>
public static class DictionaryCard
{
    private const float Width = 900, Height = 876, Inside = 740;

    public static Node Build()
    {
        var card = new ExerciseDictCtrl { explainItem = new(Meaning) };
        var content = Column(24,
            Row(40,
                Picture("copybook/cell", 210).Holding(Text("", 150).Giving(out card.cnLabel)),
                Column(12,
                    Title("", 56, Palette.RedInk).Within(490, 80, TextAlign.Left).Giving(out card.pinyinLabel),
                    Fact("部首", Text("", 44).Giving(out card.partLabel)),
                    Fact("笔画", Text("", 44).Giving(out card.strokeNumLabel))).Aligned(Anchor.Left)),
            Fact("笔顺", Paragraph("", Inside - 130, 44).Giving(out card.strokesLabel)),
            Shape(Palette.Edge).Sized(Inside, 3),
            card.row4 = Column(12).Aligned(Anchor.Left)).Aligned(Anchor.Left);

        // The slot ends at the paper's edge, so the card seems to come out from behind the paper.
        return Sheet("Dictionary",
            CopybookScene.Veil(0.12f, "HideDictPanel"),
            new Node("Slot").Filling(0, 0, 970, 0).With(new Mask()).Holding(
                card.container = new Node("Slider").Sized(Width, Height).Anchored(Anchor.Right, Width / 2 - 30, -86).Holding(
                    Card(Width, Height).Holding(
                        ScrollArea(Inside, 730, content),
                        CloseButton(Raises(EventField.EXERCISE, "HideDictPanel"))),
                    card.arrow = Picture("copybook/tail").Rotated(90).Anchored(Anchor.Right, 12, 80).Hidden()))).With(card);
    }

    private static Node Fact(string name, Node value) =>
        Row(20, Shape(Palette.GreenFace, 14).Sized(110, 56).Holding(Title(name, SmallType, Palette.Cream)), value);

    private static Node Meaning()
    {
        var item = new DictExplainItem();
        return Row(20,
            Space(52, 60).Holding(
                Shape(Palette.RedFace, Box.Round).Sized(52, 52)
                    .Holding(Title("", SmallType, Palette.Cream).Giving(out item.indexLabel))),
            Paragraph("", Inside - 72).Giving(out item.contentLabel)).Aligned(Anchor.Top).With(item);
    }
}
