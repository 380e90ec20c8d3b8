/*
 * Builds the album of records and hands its parts to a RecordListCtrl. Panel gives the controller
 * templates for a poem's cell, an empty slot and the notice for an empty album; the controller
 * decides which of them appear. The panel and the notice each go through RolledBy, which starts
 * them flat and gives them the animator that opens them.
 */
using Game.Lobby.Themes;
using static Game.Lobby.LobbyKit;

namespace Game.Lobby.Records;

/// <summary>The album of learning records, its cells and its empty state.</summary>
internal static class RecordLayouts
{
    /// <summary>How long the records take to roll shut.</summary>
    public const float ShutSeconds = 0.2f;

    /// <summary>
    /// Tints the star that lies behind each earned one and stays in sight when ShowStars turns the
    /// earned one off.
    /// </summary>
    private static readonly Swatch Unlit = new("#FFFFFF", "#56668C");

    public static Node Panel()
    {
        // The templates take the building methods, not finished nodes, and the controller must
        // have them before its Init fills the list.
        var list = new RecordListCtrl
        {
            recordItem = new(Cell),
            emptySlot = new(Slot),
            listEmptyRoot = new() { template = new(Empty) },
        };
        return Shape(Palette.Paper, 32).Named("RecordList").Sized(1384, 440).Pinned(Anchor.Top, 200, -614)
            .Outlined(Palette.Edge).Shadowed().Holding(
                Shape(Palette.GreenFace, 20).Named("Spine").Sized(84, 400).Anchored(Anchor.Left, 62).Holding(
                    Column(8,
                        Icon("records", 52, Palette.Cream),
                        Paragraph("学习记录", 56, 46, TextAlign.Center, Palette.Cream).Bold())),
                SidewaysList(1262, 432, list.scroller = new() { Margin = 4 }).Pinned(Anchor.Right, -8),
                Sheet("Empty").Filling(104, 0, 0, 0).With(list.listEmptyRoot))
            .RolledBy(list);
    }

    /// <summary>
    /// The controller allots 394 to each place in the list, so a width of 372 leaves 22 between
    /// neighbours. Slot has the same size, and a change to one needs the same change to the other
    /// and to CellViewSize.
    /// </summary>
    private static Node Cell()
    {
        // The three earned stars are made first, so that the item and the row below hold the same
        // nodes. ShowStars turns on those whose index is below its number: 2 lights the first two.
        var item = new RecordItem { starIcons = [Star(48), Star(48), Star(48)] };
        return Tile(372, 392).Named("Record").With(CardPress(EventField.LOBBY, "OnRecordItem"), item).Holding(
            Painting(342).Pinned(Anchor.Top, 0, -12).Giving(out item.poemThumbImg),
            Picture("lobby/char_grid", 116).Anchored(Anchor.TopRight, -76, -182).Holding(
                Text("", 88, Palette.Ink.Day.WithAlpha(0.22f)).Giving(out item.wordLabel),
                new Node("Writing").Filling(6).With(item.charImage = new()),
                // Nothing written yet: a brush waits on the grid, where a question mark would only puzzle a child.
                item.quesObj = Icon("brush", 72, Palette.GreenInk.Day.WithAlpha(0.6f)).Named("Question")),
            Title("", 40).Within(356, 68).At(0, -84).Set<Label>(label => label.LineHeight = 1.05f).Giving(out item.titleLabel),
            Row(2, item.starIcons.Select(star => Star(48, earned: false).Tinted(Unlit).Holding(star)))
                .Pinned(Anchor.BottomLeft, 16, 34),
            Text("", SmallType, Palette.SoftInk).Pinned(Anchor.BottomRight, -20, 36).Giving(out item.timeLabel),
            ProgressBar(336, 16).Anchored(Anchor.Bottom, 0, 22).Giving(out item.progBar));
    }

    // The place of a poem still to come: a dashed card with a paper boat on its way, the same size as a record.
    private static Node Slot() => ThemeKit.ThemedPicture("lobby/record_slot", "lobby/record_slot_night").Named("Slot")
        .Sized(372, 392).Holding(Title("等你来学", 40, Palette.SoftInk).At(0, -84));

    /// <summary>
    /// Has a roll of its own, apart from the panel's, because RecordListCtrl.Init shows it only
    /// when there are no records.
    /// </summary>
    private static Node Empty() => Row(48,
        Picture("ui/paper_boat", 300).Tinted(Lamplight),
        Column(12, Title("小纸船还没出发呢", 56), Text("点上面的画卷，选一首诗吧！", BodyType, Palette.SoftInk)).Aligned(Anchor.Left))
        .RolledBy(new CopybookRollAnim());

    /// <summary>
    /// Attaches the behaviour together with the animator it drives. Roll uses that animator without
    /// a null check, so a CopybookRollAnim needs one before it is shown or hidden.
    /// </summary>
    private static Node RolledBy(this Node panel, CopybookRollAnim behaviour)
    {
        // Flat from the start, so that the panel is not seen before it is opened and the first
        // opening has its full height to grow.
        panel.LocalScale = new(1, 0);
        // The flag picks Open when set and Shut when not. Roll waits for the state's length less
        // 0.05 seconds, so opening holds its caller for about 0.25 seconds and shutting for about
        // 0.15.
        behaviour.animator = new Animator()
            .State("Open", () => panel.ScaleYTo(1, 0.3f))
            .State("Shut", () => panel.ScaleYTo(0, ShutSeconds))
            .Flag(CopybookRollAnim.OpenFlag, "Open", "Shut");
        return panel.With(behaviour, behaviour.animator);
    }
}
