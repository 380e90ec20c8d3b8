/*
 * Builds the node trees of the activities and wires each tree to the component that runs it.
 * Button opens the panel and carries the dot that ActivityBtn switches; Panel gives ActivityCtrl
 * its containers and a pool that makes cells with Tab. Tab and Panel must name the same channel
 * and event, and Award's button the event that StarAward listens for. Nodes that a component
 * switches later are handed to its fields while the tree is built.
 */
using Game.Lobby;
using static Game.Lobby.LobbyKit;

namespace Activity;

/// <summary>The activities' button, panel, tabs and pages.</summary>
internal static class ActivityLayouts
{
    private const EventField Channel = EventField.ACTIVITY;
    private const string TabEvent = "OnActivityTab";

    /// <summary>
    /// LobbyScene also places the close button of its start page by this: half the size less 20
    /// puts it at (570, 330) from the centre.
    /// </summary>
    public static readonly Vector2 PageSize = new(1180, 700);

    public static Node Button(SubSystemRoot panel) =>
        IconButton("活动", "gift", new CustomBtn_SubOpen { sub = panel }).Holding(
            Shape(Palette.Cinnabar, Box.Round).Named("NewPoint").Sized(38, 38).Anchored(Anchor.TopRight, -12, -12)
                .Outlined(Palette.Cream).With(new SelfBreath { offsetRanged = 1.2f }).As(out var dot))
            .With(new ActivityBtn { config = LobbyContent.PackagedActivities(), newPoint = dot });

    public static Node Panel(SubSystemRoot root)
    {
        var panel = new ActivityCtrl
        {
            eventField = Channel,
            eventName = TabEvent,
            listType = TabGroupListType.CUSTOM,
            config = LobbyContent.PackagedActivities(),
            itemPool = new(Tab),
        };
        // The two containers are assigned while the arguments are evaluated, so both are set
        // before the last With attaches the panel.
        return Booth("活动乐园", root,
            Shelf(348, 484, panel.thumbContainer = Column(20).Padded(20)).At(-612, 88),
            Picture("lobby/gifts").Tinted(Lamplight).At(-606, -270).Holding(
                new Node("Robot").At(-90, -84).With(new Rig("robot") { ArtScale = 0.44f })),
            panel.contentContainer = new Node("Content").At(170, -20)).With(panel);
    }

    /// <summary>
    /// Picture and text are equally high: Painting(540) measures 540 × 2 / 3 + 6 = 366, as does the
    /// text's box. Each award adds a row below them, and a page without awards ends there.
    /// </summary>
    public static Node Page(ActivityPage page) =>
        Shape(Palette.Paper, 28).Named("Page").Sized(PageSize.X, PageSize.Y).Outlined(Palette.Edge, 3).Holding(
            Picture("ui/hills", PageSize.X - 40).Pinned(Anchor.Bottom, 0, 3),
            Column(36,
            [
                Title(page.title, 64, Palette.RedInk),
                Row(44,
                    Painting(540).Set<Image>(image => image.Sprite = Sprite.Load($"art/{page.picture}")),
                    Text(string.Join('\n', page.lines)).Within(500, 366, TextAlign.Left)
                        .Set<Label>(label => label.LineHeight = 1.6f)),
                .. page.awards.Select(Award),
            ]));

    private static Node Tab()
    {
        var tab = new ActivityThumb { eventField = Channel, eventName = TabEvent, actionInScale = -0.04f };
        return new Node("Tab").Sized(300, 208).With(tab).Holding(
            tab.selectedFrame = Shape(Palette.Gold, 18).Filling(-8).Outlined(Palette.RedInk, 4).Hidden(),
            Painting(276).Giving(out tab.thumb),
            tab.isNewIcon = Seal("新", 64).Named("New").Anchored(Anchor.TopRight, -22, -22));
    }

    /// <summary>
    /// The button and the "taken" mark both start hidden, and StarAward shows one of them when it
    /// starts. They share a space of fixed size, so the row keeps its width when they change
    /// places.
    /// </summary>
    private static Node Award(StarConfig gift)
    {
        var award = new StarAward { config = gift };
        // Does not play by itself: StarAward finds it among its node's children and plays it once
        // the gift is taken.
        var shower = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/star"),
            PlayOnEnable = false,
            Burst = 24,
            Speed = new(500, 1000),
            Direction = new(30, 150),
            Gravity = new(0, -1400),
            Size = 64,
            Spin = new(-200, 200),
        };
        return Row(16,
            Star(104),
            Title("", 72, Palette.RedInk).Giving(out award.starNumLabel),
            Space(330, 112).Holding(
                award.getBtn = MainButton("领取", "gift", Raises(Channel, StarAward.GetEvent)).At(15, 0).Hidden(),
                award.gotBtn = Row(12, Icon("check", 54, Palette.GreenInk), Title("已领取", ButtonType, Palette.GreenInk)).Hidden(),
                new Node("Shower").With(shower))).Named("Award").With(award);
    }
}
