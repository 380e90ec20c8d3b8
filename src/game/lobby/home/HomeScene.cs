/*
 * Lays out the home scene and wires it to one HomeCtrl, whose fields are filled while the tree is
 * built. The loading card is visible from the start; the home panel, the terms buttons and the
 * upgrade panel begin hidden, and the controller shows them when they are due. Buttons mostly
 * raise HOME events that the controller listens for, while the opening film and the terms pages
 * are built from templates under roots of their own.
 */
using Game.Lobby.Themes;

namespace Game.Lobby.Home;

/// <summary>The look of the scene "Home".</summary>
public static class HomeScene
{
    /// <summary>In front of the consent pop-up, and behind the toast.</summary>
    private const int NoticeOrder = 220, TermsOrder = 240;

    public static Node Build()
    {
        var home = new HomeCtrl { serviceSub = new() { template = new(TermsPage.Build) } };
        // Ties the tick box to the store: a change of the box goes to OnAgreeCheck, which writes
        // it down.
        home.agreementCheck = new() { Changed = home.OnAgreeCheck };
        // Declared apart from its template, because the film's buttons need this same root in
        // order to hide it.
        var introRoot = new SubSystemRoot();
        introRoot.template = new(() => HomeFilms.Intro(introRoot));
        // The loading card and the start buttons take up the same place at x 350, which works
        // because the controller switches the card off before it shows the home panel.
        return Stage("Home",
            ThemeKit.ThemedBackdrop("home"),
            TitleArt.Logo().At(-20, 340),
            TitleArt.Voyagers().At(-305, -370),
            home.loadingObj = HomeFilms.Loading().At(350, -70),
            home.homePanel = Sheet("HomePanel",
                new Node("Start").At(350, 10).With(new SelfBreath { offsetRanged = 1.04f })
                    .Holding(MainButton("开始学诗", "play", Raises(EventField.HOME, "OnVisitorBtn")).Scaled(1.4f)),
                SecondaryButton("家长登录", "phone", Raises(EventField.HOME, "OnLoginBtn")).At(350, -190),
                IconButton("看故事", "play", new CustomBtn_SubOpen { sub = introRoot }).Anchored(Anchor.TopRight, -104, -84),
                ConsentLine(home.agreementCheck).Anchored(Anchor.Bottom, 0, 64)).Hidden(),
            Slip(VersionLabel.Build()).Pinned(Anchor.BottomRight, -24, 20),
            home.agreementFrontBtns = Column(32,
                SecondaryButton("服务协议", "scroll", Raises(EventField.HOME, "OnServiceBtn")),
                SecondaryButton("隐私政策", "shield", Raises(EventField.HOME, "OnPrivacyBtn"))).At(720, 0).Hidden(),
            PopupLayouts.ToastStrip().At(-720, 0).With(InFront(NoticeOrder)).Giving(out home.miniToast)
                .Set<Toast>(toast => toast.textLabel.Text = "请家长先读一读"),
            home.upgradePanel = UpgradePanel().Hidden(),
            Sheet("IntroRoot").With(introRoot),
            Sheet("TermsRoot").With(home.serviceSub, InFront(TermsOrder)))
            .With(home).Themed();
    }

    private static Node ConsentLine(Toggle tick) => Slip(
        TickBox("Consent", tick),
        Text("我已阅读并同意", 34),
        Link("《服务协议》", "OnServiceBtn"),
        Text("和", 34),
        Link("《隐私政策》", "OnPrivacyBtn"));

    /// <summary>
    /// The six full-width characters of a link at size 34 take 204, so they fit the width of 212.
    /// The links raise the same events as the larger terms buttons, and so open the same pages.
    /// </summary>
    private static Node Link(string name, string eventName) =>
        new Node(name).Sized(212, TouchSize).Holding(Text(name, 34, Palette.GreenInk).Bold())
            .Pressable(Raises(EventField.HOME, eventName));

    private static Node Slip(params IEnumerable<Node> children) =>
        Shape(Palette.Card, Box.Round).Outlined(Palette.Edge, 3).With(new StackLayout { Padding = new(22, 0) }).Holding(children);

    /// <summary>
    /// Has no way to dismiss it: its one button leads to the web address for the update.
    /// </summary>
    private static Node UpgradePanel() => Sheet("UpgradePanel",
        Scrim(),
        Card(new Padding(110, 64), 32,
            Picture("ui/paper_boat", 280),
            Title("有新版本啦", color: Palette.RedInk),
            Paragraph("请家长更新到最新版本后再继续，\n孩子的学习记录不会丢失。", 720, align: TextAlign.Center),
            MainButton("去更新", "download", Raises(EventField.HOME, "OnUpgradeBtn"))));

    /// <summary>
    /// Within the shared layer the order decides, so the terms at 240 cover the notice at 220.
    /// </summary>
    private static Sorting InFront(int order) => new() { Layer = SortingLayers.Popup, Order = order };
}
