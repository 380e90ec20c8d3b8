namespace Game.Frame.Popups;

/// <summary>The look of the toast, the pop-ups and the loading panels.</summary>
public static class PopupLayouts
{
    private const int LoadingOrder = 100, PopOrder = 200, ToastOrder = 300;

    /// <summary>Where the toast shows on the canvas when it is given no target, and the screen names no place for it.</summary>
    public static readonly Vector2 ToastPlace = new(0, -400);

    /// <summary>
    /// A node of this name on a screen's canvas is where that screen's toasts show, over nothing it needs; the last one that
    /// is switched on wins, so a panel may hold its own.
    /// </summary>
    public const string ToastPlaceName = "ToastPlace";

    public static void Register()
    {
        Resources.Register("Prefab/Toast", () => ToastStrip().With(OnTop(ToastOrder)));
        Resources.Register("Prefab/SysPop", SystemPop);
        Resources.Register("Prefab/ContentPop", ReadingPop);
        Resources.Register("Prefab/Loading", () => Loading("Loading", Text("正在加载……")));
    }

    /// <summary>A hidden toast, for a screen that wants one of its own.</summary>
    /// <remarks>It is a slip of paper with a little ink-drop friend at its start, so it reads as someone speaking.</remarks>
    public static Node ToastStrip() =>
        Shape(Palette.Card, 48).Named("Toast").Outlined(Palette.Cinnabar, 4).Shadowed(8).Hidden()
            .With(new StackLayout { Padding = new(16, 8, 44, 8), Gap = 16 })
            .Holding(
                Picture("ui/toast_friend", 68).As(out var friend),
                Text("", BodyType, Palette.Ink).Giving(out Label text))
            .With(new Toast { textLabel = text, friend = friend });

    /// <summary>A canvas with the paper boat rocking above whatever tells of the progress.</summary>
    public static Node Loading(string name, params IEnumerable<Node> progress)
    {
        var boat = Picture("ui/paper_boat", 280);
        var rocking = new Animator { Initial = "Rock" }.State("Rock", () =>
            boat.Animate(1.1f, t => boat.Rotation = 12 * t - 6).Eased(Ease.InOutSine).Looped(backAndForth: true).Unscaled());
        return new Node(name).Filling().With(new Canvas { Layer = SortingLayers.Popup, Order = LoadingOrder }, rocking)
            .Holding(Scrim(0.45f), Card(new Padding(100, 56), 20, [boat, .. progress]));
    }

    private static Node SystemPop()
    {
        var pop = new SysPop();
        return Pop("SysPop", pop,
            pop.frame = Card(new Padding(72, 64), 40,
                Title("", color: Palette.RedInk).Giving(out pop.title),
                Paragraph("", 820, align: TextAlign.Center).Giving(out pop.body),
                Answers(pop, "Sys_Confirm", "Sys_Cancel")));
    }

    private static Node ReadingPop()
    {
        var pop = new ContentPop();
        return Pop("ContentPop", pop,
            pop.head = Column(0,
                pop.frame = Card(new Padding(80, 56), 32,
                    Title("", color: Palette.RedInk).Giving(out pop.title),
                    pop.scrollRt = ScrollArea(820, 570, Paragraph("", 820, 38).Giving(out pop.body)),
                    CloseButton(pop.closeBtn = Raises(EventField.MSG, "Content_OnClosed")).Hidden(),
                    Answers(pop, "Content_Confirm", "Content_Cancel")))
                .With(pop.canvasGroup = new Group()));
    }

    private static Node Pop(string name, PanelPop pop, Node panel) =>
        Sheet(name, Scrim().Giving(out pop.bg), panel, pop.frontLayer = Sheet("Front")).Hidden().With(OnTop(PopOrder), pop);

    private static Node Answers(PanelPop pop, string confirmEvent, string cancelEvent) =>
        pop.btns = Row(48,
            SecondaryButton("", "close", pop.cancelBtn = Raises(EventField.MSG, cancelEvent)).Named("Cancel"),
            MainButton("", "check", pop.confirmBtn = Raises(EventField.MSG, confirmEvent)).Named("Confirm"));

    private static Sorting OnTop(int order) => new() { Layer = SortingLayers.Popup, Order = order };
}
