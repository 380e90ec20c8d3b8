using Exercise;
using static Exercise.WriteContentPanel;

namespace Game.Writing.Copybook.Page;

/// <summary>The left half of the copybook: the poem on a booklet's page, and the star counter.</summary>
public static class PoemPage
{
    private const string CellEvent = "CharClicked";

    /// <summary>The page's middle lies to the right of the booklet's, because of the binding.</summary>
    private const float Middle = 20;

    /// <summary>Where the cells are seen, in the booklet's own space.</summary>
    public static readonly Rect CellArea = Rect.Around(new(Middle, -76), new(GridWidth + 32, 666));

    public static Node Booklet(WriteContentPanel page) =>
        Picture("copybook/booklet").With(page).Holding(
            Spoken(Title("", 56).Within(GridWidth, 80).Giving(out page.titleLabel), "OnSpeakTitle").At(Middle, 364),
            Spoken(Text("", 36, Palette.GreenInk).Within(400, 56).Giving(out page.ageAuthorLabel), "OnSpeakAuthor")
                .At(Middle, 290),
            ScrollArea(CellArea.Width, CellArea.Height, Cells(page)).At(CellArea.Center.X, CellArea.Center.Y).Giving(out ScrollView view)
                .With(page.autoScroll = new() { visibleTopPadding = 230 }),
            Bookmark(view).At(416 + (TouchSize - 10) / 2, -76),
            page.endLabel = Plaque("数星星啦……").At(Middle, -40).Hidden());

    public static Node StarCounter(WriteContentPanel page, out Node star) =>
        Shape(Palette.Card, Box.Round).Named("StarCounter").Sized(180, 80).Outlined(Palette.Edge, 3).Shadowed(6).Holding(
            star = Star(96).At(-66, 4),
            Title("0", 48).At(28, 0).Giving(out page.numLabel));

    /// <summary>
    /// Shows only for a poem that is longer than the page. It is drawn thin along the page's edge, and is held by a strip
    /// as wide as a finger that reaches out to the right of it, clear of the page's cells.
    /// </summary>
    private static Node Bookmark(ScrollView view)
    {
        const float drawnAt = -(TouchSize - 10) / 2;
        return Space(TouchSize, 620).Named("ScrollBar").Holding(
                Shape(Palette.Well, Box.Round).Sized(10, 620).At(drawnAt, 0),
                new Node("Track").Sized(10, 500).At(drawnAt, 0).As(out var track).Holding(
                    Shape(Palette.Hill, Box.Round).Sized(12, 120).As(out var handle)))
            .With(new ScrollBar { View = view, IsVertical = true, Track = track, Handle = handle });
    }

    private static Node Spoken(Node label, string eventName) =>
        new Node(eventName).Sized(label.Width, TouchSize).With(Raises(EventField.EXERCISE, eventName)).Holding(label);

    private static Node Cells(WriteContentPanel page)
    {
        page.electTrans = Shape(Palette.Cinnabar, 18).Named("Marker").Filling(-5).Outlined(Palette.Cinnabar, 7)
            .Set<Box>(box => box.IsHollow = true);
        page.charPool = new(() => Cell(page.electTrans));
        page.emptyPool = new(() => Picture("copybook/cell").Named("Filler").Set<Image>(image => image.Alpha = 0.3f));
        page.tabGroup = new() { eventField = EventField.EXERCISE, eventName = CellEvent };
        var cells = new GridLayout { Columns = 5, CellSize = FullCell, Gap = new(CellGap), Padding = 16 };
        return page.container = new Node("Cells").With(cells, page.tabGroup).Holding(
            page.inputCaret = new Node("Caret").Hidden().Holding(Icon("brush", 84, Palette.GreenInk).With(new CuteRotate())),
            page.rowEndEffect = Shape(Palette.Gold.WithAlpha(0.55f), 16).Named("Sweep").Pivoted(Anchor.Right).Loose().Hidden()
                .Holding(Star(72).Anchored(Anchor.Right, -24)));
    }

    private static Node Cell(Node marker)
    {
        var (cell, node) = (new WriteChar(), Picture("copybook/cell").Named("Cell"));
        var tab = new CustomBtn_Tab { eventField = EventField.EXERCISE, eventName = CellEvent };
        tab.selectedEvent = () => node.Add(marker);
        return node.With(cell, tab).Holding(
            cell.charWrittenBg = new Node("Written").Filling().Hidden().Holding(
                Picture("copybook/cell_retry").Named(WriteChar.TryAgain).Filling(),
                Picture("copybook/cell_pale").Named(WriteChar.Pale).Filling().Hidden(),
                Picture("copybook/cell_gold").Named(WriteChar.Gold).Filling().Hidden()),
            Text("", 100).Filling().Giving(out cell.charText).Set<Label>(label => label.Fit = LabelFit.Shrink));
    }
}
