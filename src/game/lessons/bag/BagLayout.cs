/*
 * Builds the node trees of the bag and hands their parts to the components that drive them,
 * through assignments and out parameters in the midst of the nesting. Build makes BagGetItemUI and
 * BagCtrl, then Panel and FindCard fill in the rest. Buttons call nothing directly: they raise
 * messages of EventField.RPG, to which BagCtrl answers by running a block of its flowchart. Panel
 * registers those blocks, each of them a Show or a Hide of the panel or its detail.
 */
using Game.Adventure.Controls;

namespace RPG.Module.Bag;

/// <summary>The look of the bag: the chest on the map, the panel that it opens, and the card of a find.</summary>
public static class BagLayout
{
    /// <summary>
    /// The shelf's window is 16 narrower than the shelf, 1164, which takes the seven places of a
    /// set out shelf: 7 × 166 = 1162.
    /// </summary>
    private const float ChestSize = 132, ShelfWidth = 1180, ShelfHeight = 196, TrayHeight = 400;

    /// <summary>
    /// The chest's button, its panel and the card. The button stands on the left under the pause button: the map comes
    /// into sight from the right as the party walks on, and what is there to be found must not hide under a button.
    /// </summary>
    public static Node Build(out Node chest)
    {
        var pickUp = new BagGetItemUI
        {
            getToolClip = VoiceLines.Get("bag/got_tool"),
            getObjClip = VoiceLines.Get("bag/got_item"),
            findClip = AudioManager.Instance.GetClip("item"),
        };
        // One flowchart is shared: Panel adds the blocks to it, BagCtrl starts and stops them, and
        // it sits on the bag's node as a component itself.
        var bag = new BagCtrl { animFlow = new() };
        // The open and the closed chest are stacked at one size. BagGetItemUI switches the closed
        // one off for a second while a find flies in, which leaves the open one to be seen.
        chest = pickUp.boxIcon = new Node("百宝箱").Sized(ChestSize, ChestSize).Anchored(Anchor.TopLeft, 100, -226)
            .With(Raises(EventField.RPG, "OnBoxClicked")).Holding(
                Picture("ui/chest_open", ChestSize),
                pickUp.boxCloseIcon = Picture("ui/chest_closed", ChestSize),
                Slip("百宝箱"));

        // The card is no child of the bag, so that a gift is still shown while the story has the bag switched off.
        return Sheet("Items", Sheet("Bag", chest, Panel(bag.animFlow)).With(bag, bag.animFlow), FindCard(pickUp)).With(pickUp);
    }

    private static Node Panel(Flowchart motions)
    {
        var list = new BagListCtrl { bagCellPrefab = new(Cell), emptyPlace = new(() => Picture("ui/shelf_place", 150)) };
        // Made ahead of the card because the shelf needs it as the node to show along with its
        // hint. It is nested after the detail, and at 1200 by 420 it reaches 10 past the detail's
        // tray on every side.
        var nothingYet = NothingYet().At(0, -196).Hidden();
        var mask = Raises(EventField.RPG, "OnBagMask");
        mask.isAction = false;
        var panel = Sheet("BagPanel",
            Scrim().With(mask),
            Card(1320, 880).At(0, -30).As(out var card).With(list).Holding(
                Plaque("百宝箱").Anchored(Anchor.Top),
                Row(24, Tab("法宝", "potion", new(), 260), Tab("故事", "scroll", new(), 260))
                    .Tabs(EventField.RPG, "OnBagTab").Giving(out list.tab_Group).At(0, 305),
                Shelf(list, nothingYet).At(0, 134),
                Row(40, Picture("ui/chest_open", 240), Text("点一点宝贝，听听它是什么", 44, Palette.SoftInk)).At(0, -196),
                Detail().At(0, -196).Giving(out list.secPanel).As(out var detail),
                nothingYet,
                CloseButton(Raises(EventField.RPG, "HideToolBox")).Named("BagClose")))
            .Hidden().With(MapLayers.Pop(MapLayers.Bag), new Group());

        // A block's name must be the constant that BagCtrl executes. The detail is its own card,
        // so it grows as a whole, while the panel keeps its scrim still and only the card grows.
        // Both ways of closing take the detail along, so that the bag opens without it the next
        // time.
        motions.AddBlock(BagCtrl.ShowList, () => Show(panel, card));
        motions.AddBlock(BagCtrl.ShowDetail, () => Show(detail, detail));
        motions.AddBlock(BagCtrl.HideDetail, () => Hide(detail));
        motions.AddBlock(BagCtrl.HideList, () => Hide(panel, detail));
        motions.AddBlock(BagCtrl.MaskTouched, () => Hide(panel, detail));
        return panel;
    }

    private static IEnumerator Show(Node sheet, Node card)
    {
        // A fade left over from Hide would go on lowering the alpha that is set to 1 below.
        sheet.KillTweens();
        sheet.Active = true;
        // Hide leaves the group at alpha 0 and deaf to the pointer, so both are put back before
        // the sheet is used again.
        var group = sheet.Need<Group>();
        (group.Alpha, group.BlocksPointer) = (1, true);
        yield return card.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    private static IEnumerator Hide(Node sheet, Node? along = null)
    {
        // Presses are refused before the fade begins, so a button cannot be hit again in the 0.15
        // seconds that it takes.
        sheet.Need<Group>().BlocksPointer = false;
        along?.Active = false;
        yield return sheet.Need<Group>().FadeTo(0, 0.15f);
        // Comes only after the fade. BagCtrl stops this block before it shows the same sheet
        // again, or this line would switch off what has just been opened.
        sheet.Active = false;
    }

    /// <summary>
    /// BagListCtrl switches the hint alone; ShownAlong makes the cover over the tray follow it.
    /// </summary>
    private static Node Shelf(BagListCtrl list, Node nothingYet) =>
        Shape(Palette.Well, 28).Named("Shelf").Sized(ShelfWidth, ShelfHeight).Outlined(Palette.Edge, 3).Holding(
            list.emptyHint = Text("还是空的呢，到地图上找一找吧", BodyType, Palette.SoftInk).Hidden()
                .With(new ShownAlong { other = nothingYet }),
            ScrollArea(ShelfWidth - 16, ShelfHeight, new Node("Cells"), horizontal: true)
                .With(list.scroller = new RecyclingList { Margin = 10 }));

    // Over the tray of a find while the tab has none: what is found on the map goes into the chest.
    private static Node NothingYet() =>
        Shape(Palette.Card).Named("NothingYet").Sized(ShelfWidth + 20, TrayHeight + 20).With(new Blocker()).Holding(
            Row(36, Icon("map", 150, Palette.GreenInk), Icon("next", 72, Palette.Gold), Picture("ui/chest_open", 240)));

    private static Node Cell()
    {
        // One press has two listeners: BagCtrl brings up the detail, and BagListCtrl fills it by
        // the cell's id.
        var cell = new BagCell { btn = Raises(EventField.RPG, "OnItemClicked") };
        // The picture is halved by a stand around it because BagCell.LoadData overwrites the
        // picture's own scale. With a thumbScale of 1.2 it is drawn at 0.6.
        return Tile(150, 150).With(cell, cell.btn).Holding(
            cell.hlFrame = Shape(Palette.Paper, 24).Filling().Outlined(Palette.Gold, 8).Hidden(),
            new Node("Stand").Scaled(0.5f).Holding(new Node("Picture").With(cell.img = new Image())),
            cell.numFrame = Shape(Palette.RedFace, Box.Round).Anchored(Anchor.BottomRight, -22, 22)
                .With(new StackLayout { Padding = new(12, 0), MinSize = new(52, 52) })
                .Holding(Text("", SmallType, Palette.Cream).Bold().Giving(out cell.numLabel)));
    }

    private static Node Detail()
    {
        var detail = new BagSecPanel();
        // The texts are 560 wide around 110, from -170 to 390, which keeps them clear of the
        // picture at -390 and the buttons at 495.
        return Shape(Palette.Paper, 28).Named("ItemDetail").Sized(ShelfWidth, TrayHeight).Outlined(Palette.Edge, 3).Hidden()
            .With(detail, new Group(), new Blocker()).Holding(
                Picture("ui/rays", 380).Patient().At(-390, 0),
                new Node("Picture").At(-390, 0).Scaled(1.1f).With(detail.img = new Image()),
                Title("", color: Palette.RedInk).Within(560, 90, TextAlign.Left).At(110, 120).Giving(out detail.title),
                Text("", 42).Within(560, 240, TextAlign.Left).At(110, -56).Giving(out detail.desc)
                    .Set<Label>(label => (label.VerticalAlign, label.LineHeight) = (0, 1.5f)),
                IconButton("收起", "down", Raises(EventField.RPG, "HideSecPanel"), Palette.WoodFace, TouchSize).At(495, 115),
                IconButton("再听", "speaker", Raises(EventField.RPG, "OnBagSecPanel")).At(495, -80));
    }

    private static Node FindCard(BagGetItemUI pickUp)
    {
        var sparkles = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/sparkle"),
            Burst = 18,
            Rate = 10,
            Speed = new(260, 460),
            Size = new(28, 60),
            EndScale = 0.2f,
            Colors = [Palette.Gold, Palette.Cream],
        };
        // This root is off between finds, so BagGetItemUI sits on the "Items" node above it. The
        // one group fades the whole card, and its alpha is set back to 1 for each find.
        pickUp.root = new Node("FoundItem").Hidden().With(MapLayers.Pop(MapLayers.Find), pickUp.canvasGroup = new());
        return pickUp.root.Holding(
            pickUp.backParticle = Picture("ui/rays", 860).Patient().At(0, 70).Hidden().With(new Rotator { zRate = -24 }),
            new Node("Sparkles").At(0, 70).With(sparkles),
            Shape(Palette.Card, Box.Round).Sized(400, 400).At(0, 70).Outlined(Palette.Gold, 12).Shadowed().Holding(
                new Node("Picture").Scaled(1.15f).With(pickUp.itemImg = new Image())),
            pickUp.titleFrame = Plaque("").At(0, -170).Giving(out pickUp.title));
    }
}
