/*
 * Builds the node tree of the palette and hands its parts to BrushColorCtrl, BrushSizeCtrl and the
 * picker's root. The controllers are made first, their fields are filled while the tree is put
 * together, and each is attached to its finished node. After that the buttons reach them by event
 * name, so a name raised here must match the one subscribed to in the controller.
 */
using Exercise;

namespace Game.Writing.Copybook.Inks;

/// <summary>The look of the brush settings: a card of ink dishes and the size slider, beside the pen box.</summary>
public static class PalettePanel
{
    private const string InkEvent = "OnColorTab";
    /// <summary>
    /// The grid's least width follows from this: 4 * 124 + 60 = 556, where 60 is three gaps of 20.
    /// </summary>
    private const float Dish = 124;

    public static Node Build()
    {
        var picker = new SubSystemRoot();
        picker.template = new(() => PickerPanel.Build(picker));
        // Ten inks show both tools and eleven only the minus, so either way 12 dishes fill the
        // three rows of four that MinSize reckons with.
        var palette = new BrushColorCtrl { minColorNum = 3, maxColorNum = 11, cellPool = new(InkCell) };
        palette.tabGroup = new() { eventField = EventField.EXERCISE, eventName = InkEvent, listType = TabGroupListType.CUSTOM };

        // The middle of the slider is the paper's own brush.
        var size = new BrushSizeCtrl { slider = new(), sizeRange = new(0.6f, 1.4f) };

        // The picker stands over this card and has a close button of its own, so this one goes while it is up.
        var close = CloseButton(Raises(EventField.EXERCISE, "OnBrushMask"));
        (picker.preShowHideNodes, picker.showHideInverse) = ([close], true);
        // The assignments to content, plusBtn and minusBtn run while the arguments are evaluated,
        // so they are done before With(palette) attaches the controller.
        return Sheet("Palette",
            CopybookScene.Veil(0.35f, "OnBrushMask"),
            Card(new Padding(48, 44), 16,
                Title("选一种墨", 48, Palette.RedInk),
                palette.content = Grid(4, new(Dish), 20,
                    palette.plusBtn = Tool("调色", "plus", new CustomBtn_SubToggle { subRoot = picker }, Palette.GreenFace),
                    palette.minusBtn = Tool("去掉", "minus", Raises(EventField.EXERCISE, "OnColorMinus"), Palette.WoodFace))
                    .Aligned(Anchor.TopLeft).Set<GridLayout>(grid => grid.MinSize = new(4 * Dish + 60, 3 * Dish + 64))
                    .With(palette.tabGroup),
                Row(8,
                    Tip("细", 14),
                    SliderBar("BrushSize", 420, size.slider).With(new BrushSizeSlider()),
                    Tip("粗", 40)),
                close)
                .At(390, -10).With(size),
            Sheet("PickerRoot").With(picker)).With(palette);
    }

    /// <summary>
    /// The outer node is what the controller shows and hides, and it starts hidden until
    /// UpdateScrollList runs after the inks have popped in.
    /// </summary>
    private static Node Tool(string word, string icon, CustomBtn behaviour, Color face) =>
        new Node($"{icon} place").Hidden().Holding(IconButton(word, icon, behaviour, face, TouchSize).At(0, 10));

    /// <summary>
    /// The dot sits in a space of fixed size, so the words line up under dots of 14 and 40.
    /// </summary>
    private static Node Tip(string word, float dot) =>
        Column(0, Space(56, 44).Holding(Shape(Palette.Ink, Box.Round).Sized(dot, dot)), Text(word, SmallType));

    private static Node InkCell()
    {
        var cell = new ColorCell { eventField = EventField.EXERCISE, eventName = InkEvent };
        (cell.plainSprite, cell.rainbowSprite) = (Sprite.Load("art/copybook/ink"), Sprite.Load("art/copybook/ink_rainbow"));
        return new Node("Ink").With(cell).Holding(
            Picture("copybook/ink").Filling().Giving(out cell.selfColorBlock),
            Picture("copybook/dish").Filling(),
            cell.selectedFrame = cell.selectedIcon = Badge("check", Palette.GreenFace),
            cell.removeIcon = Badge("minus", Palette.RedFace));
    }

    /// <summary>
    /// Both badges share one corner, which works because OnColorMinus hides the check as it shows
    /// the minus.
    /// </summary>
    private static Node Badge(string icon, Color face) =>
        Shape(face, Box.Round).Named(icon).Sized(52, 52).Outlined(Palette.Cream).Anchored(Anchor.TopRight, -16, -16).Hidden()
            .Holding(Icon(icon, 30, Palette.Cream));
}
