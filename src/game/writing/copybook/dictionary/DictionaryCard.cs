namespace Game.Writing.Copybook.Dictionary;

/// <summary>The look of the dictionary card, which comes to rest over the poem's page.</summary>
public static class DictionaryCard
{
    private const float Width = 900, Height = 876, Inside = 740;

    // The meanings scroll only for the few characters with three long ones; below them the card keeps room for its picture.
    private const float TextHeight = 680, FootHeight = 220;

    public static Node Build()
    {
        var card = new ExerciseDictCtrl { explainItem = new(Meaning) };
        var content = Column(22,
            Row(36,
                Picture("copybook/dict_cell", 236).Holding(Text("", 168).Giving(out card.cnLabel)),
                Column(14,
                    Title("", 60, Palette.RedInk).Within(468, 84, TextAlign.Left).Giving(out card.pinyinLabel),
                    Fact("部首", Text("", 46).Giving(out card.partLabel)),
                    Fact("笔画", Text("", 46).Giving(out card.strokeNumLabel))).Aligned(Anchor.Left)),
            Fact("笔顺", Paragraph("", Inside - 130, 46).Giving(out card.strokesLabel)),
            Picture("copybook/dict_rule", Inside),
            card.row4 = Column(14).Aligned(Anchor.Left)).Aligned(Anchor.Left);

        // The slot ends at the paper's edge, so the card seems to come out from behind the paper.
        return Sheet("Dictionary",
            CopybookScene.Veil(0.12f, "HideDictPanel"),
            new Node("Slot").Filling(0, 0, 970, 0).With(new Mask()).Holding(
                card.container = new Node("Slider").Sized(Width, Height).Anchored(Anchor.Right, Width / 2 - 30, -86).Holding(
                    Card(Width, Height).Holding(
                        Picture("copybook/dict_footer", Inside + 40).Named("Foot").Anchored(Anchor.Bottom, 0, FootHeight / 2 + 26),
                        ScrollArea(Inside, TextHeight, content).Anchored(Anchor.Top, 0, -TextHeight / 2 - 56),
                        Plaque("字典", 48).Anchored(Anchor.Top, 0, 4),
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
