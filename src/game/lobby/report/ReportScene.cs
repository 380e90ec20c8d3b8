using Game.Services.Login;
using Game.Lobby.Themes;
using WritePanel;
using static Game.Lobby.Report.ReportCard;

namespace Game.Lobby.Report;

/// <summary>
/// The upright report screen: the card above a bar of buttons, and the panels that slide up over both. A wide window
/// shows it at 1080 / 1920 of its size, so its buttons are scaled up to stay as large as a finger needs.
/// </summary>
public static class ReportScene
{
    private const EventField Report = EventField.REPORT;
    private const float Width = Screen.ShortSide, BarHeight = 250, ButtonScale = 1.66f;

    public static Node Build()
    {
        ThemeSwap.DressSurround(ThemeSwap.GetTheme());
        var (report, sign) = (new ReportCtrl { captureRoom = new(900, 1840) }, new ReportSignCtrl());
        var link = LoginScene.LinkPopRoot(upright: true);
        report.content = ReportCard.Build(report, sign).Hidden();
        return Stage("Report",
            ScrollArea(Width, Screen.LongSide - BarHeight, report.content).Pinned(Anchor.Top).Giving(out report.scrollView),
            // While more of the card lies below, a rod of the scroll peeks out above the buttons.
            Picture("report/roller").Named("MoreBelow").Pinned(Anchor.Bottom, 0, BarHeight - 6)
                .With(new MoreBelow { view = report.scrollView }),
            Shape(Palette.Card).Named("Buttons").Sized(Width, BarHeight).Pinned(Anchor.Bottom).Holding(
                Shape(Palette.Edge).Sized(Width, 4).Pinned(Anchor.Top),
                ButtonRow(
                    SecondaryButton("返回", "back", Raises(Report, "OnBackBtn")),
                    MainButton("签名留念", "sign", Raises(Report, "OnShareBtn")))),
            Scrim().Named("Mask").Hidden().With(report.mask = new(), new CustomBtn_Event
            {
                eventField = Report,
                eventName = "OnMask",
                actionInScale = 0
            }),
            report.shareNode = SharePanel(link),
            report.signNode = SignPanel(sign),
            report.captureFrame = Shape(Palette.Cream, 12).Named("CaptureFrame").Shadowed().Hidden()
                .Holding(new Node("Capture").With(report.captureImg = new())),
            Sheet("LinkRoot").With(link))
            .With(report, sign);
    }

    // A visitor is offered to link a number too, so that the learning is not lost with the computer.
    private static Node SharePanel(SubSystemRoot link) => Drawer("SharePanel", "把报告留下来",
        Paragraph($"请家长签个名，\n报告会存成一张图片，\n放在{StorePlace}。", 1000, ReadType + 2, TextAlign.Center),
        new Node("Link").Sized(Width, 190).With(new LinkOffer())
            .Holding(Enlarged(SecondaryButton("绑定手机号", "phone", new CustomBtn_SubOpen { sub = link }))),
        ButtonRow(
            SecondaryButton("取消", "close", Raises(Report, "OnMask")),
            MainButton("保存图片", "save", Raises(Report, "OnShareFuncBtn", new EventKeyValue("func", "OnSaveToLocalBtn")))));

    private static string StorePlace => CosUtil.HasBucket ? "您设置的云端存储里" : "数据文件夹的 Store 里";

    private static Node SignPanel(ReportSignCtrl sign) => Drawer("SignPanel", "请家长签名",
        Shape(Palette.Cream, 24).Sized(964, 464).Outlined(Palette.Edge).Holding(
            Shape(Palette.Well).Sized(860, 4).At(0, -180),
            WritingKit.SignaturePad(940, 440).Giving(out sign.paper)),
        new Node("Tools").Sized(1040, 190).Holding(
            Row(20, Ink("墨色", Palette.Ink), Ink("红色", Palette.RedInk), Ink("蓝色", Color.Hex("#2B5BA8"))).Pinned(Anchor.Left)
                .Tabs(Report, "OnColorTab").Giving(out sign.colorTabGroup),
            Enlarged(SecondaryButton("重写", "clear", Raises(Report, "OnSignClearBtn"))).Anchored(Anchor.Right, -216)),
        ButtonRow(
            SecondaryButton("不签了", "skip", Raises(Report, "OnSignCloseBtn")),
            MainButton("签好了", "check", Raises(Report, "OnSignConfirmBtn"))));

    private static Node Ink(string name, Color color) =>
        Shape(color, Box.Round).Named(name).Sized(172, 172).Holding(Icon("check", 100, Palette.Cream).Hidden().As(out var tick))
            .Pressable(new CustomBtn_Tab { selectedFrame = tick });

    /// <summary>Its lower corners lie below the screen's edge.</summary>
    private static Node Drawer(string name, string title, params IEnumerable<Node> children) =>
        Shape(Palette.Paper, 48).Named(name).Stacked(32, new(0, 44, 0, 84), Width).Pinned(Anchor.Bottom, 0, -48).Hidden()
            .With(new Blocker()).Holding(Title(title, 72)).Holding(children);

    private static Node ButtonRow(Node second, Node main) =>
        new Node("ButtonRow").Sized(Width, 190).Holding(Enlarged(second).At(-292, 0), Enlarged(main).At(232, 0));

    private static Node Enlarged(Node button) => new Node("Enlarged").Scaled(ButtonScale).Holding(button);
}
