/*
 * Builds the page that shows the widgets side by side, with buttons that open the pop-ups and tabs
 * that change day to night. A button made by Does raises an event on Channel, and the handler
 * registered under that event's name opens the pop-up. The tabs call SetNight instead, which works
 * on the loaded scene. KitScenario finds the controls by the names and labels given here, so
 * renaming one means changing the scenario too.
 */
namespace Workbench.Scenarios.Showroom;

/// <summary>A page with one of every widget.</summary>
public static class WidgetPage
{
    /// <summary>
    /// Shared by the pop-up buttons, the tabs and the switches; the event names tell them apart.
    /// </summary>
    private const EventField Channel = EventField.DEMO_ROUTE;

    private static readonly string LongText = string.Concat(Enumerable.Repeat(
        "古人写诗，写山水，写朋友，也写家乡。读一首诗，就像坐上一只小纸船，顺着文字漂到一千年前，去看诗人看过的风景。<br>", 6));

    /// <summary>
    /// The night backdrop lies over the day one and starts hidden, so showing or hiding it is
    /// enough to change the picture.
    /// </summary>
    public static Node Build() => Stage("Widgets",
        Backdrop("lobby_day").Named("Day"),
        Backdrop("lobby_night").Named("Night").Hidden(),
        BackButton(new CustomBtn()),
        Gallery.NextButton(AnimationPage.Scene, TransType.GATE).Anchored(Anchor.Top, -130, -84),
        Plaque("小部件").At(-470, 440),
        Buttons().At(-470, -70),
        Controls().At(450, 150),
        Scroll(800, 190).At(450, -365).Holding(
            Row(24, Text("床前<color=red>明月</color>光，<size=140%>疑</size>是地上霜。", 48), Seal("太白", 80))));

    private static Node Buttons() => Card(new Padding(64, 60), 40,
        Row(32,
            MainButton("提示", "message", Does(() => MsgCtrl.SetToast("写得真好，再来一个！", null, 2))),
            SecondaryButton("询问", "question", Does(() => MsgCtrl.SetSysPop("重新写", "要把写好的字都擦掉，重新写一遍吗？", "确定", "取消", null, null)))),
        Row(32,
            SecondaryButton("长文", "book", Does(() => MsgCtrl.SetContentPop("读诗", LongText, "确定", "", null, null))),
            MainButton("未开", "lock", new CustomBtn { btnEnable = false })),
        Row(56,
            IconButton("毛笔", "brush", new CustomBtn()),
            IconButton("橡皮", "eraser", new CustomBtn(), Palette.WoodFace),
            IconButton("朗读", "speaker", new CustomBtn(), Palette.RedFace),
            IconButton("设置", "settings", new CustomBtn())).Padded(new(0, 0, 0, 30)),
        Row(8, Star(), Star(), Star(), Star(earned: false), Star(earned: false), Space(24, 0), Seal("优"), Seal("纸船诗旅")),
        Row(20,
            Tab("白天", "sun", new() { selectedEvent = () => SetNight(false) }),
            Tab("夜晚", "moon", new() { selectedEvent = () => SetNight(true) })).Tabs(Channel, "OnTab"));

    /// <summary>
    /// KitScenario counts on the slider's width and its start at 0.3, and on the phone field taking
    /// 11 digits.
    /// </summary>
    private static Node Controls() => Card(new Padding(64, 44), 16,
        Row(24, Icon("music"), Text("背景音乐"), Switch("Music", Channel, ""), Switch("Rest", Channel, "")),
        Row(16, Icon("brush_size"), SliderBar("Size", 620, new Slider { Value = 0.3f })),
        InputLine("Phone", "phone", "请输入手机号", 700, new TextInput { Content = InputContent.Digits, MaxLength = 11 }),
        InputLine("Password", "key", "请输入密码", 700, new TextInput { Content = InputContent.Password }),
        Row(0, TickBox("Agree", new Toggle()), Text("我已阅读<link=OnLink><color=blue>《服务协议》</color></link>", 36)),
        ProgressBar(660).Set<Slider>(bar => bar.Value = 0.6f));

    private static CustomBtn Does(Callback action)
    {
        // A fresh name ties each button to its own action. With a shared name, one tap would raise
        // the event for the other buttons' actions as well.
        var name = Guid.NewGuid().ToString();
        MsgV2.Add(Channel, name, action);
        return Raises(Channel, name);
    }

    private static void SetNight(bool isNight)
    {
        // Needs this page to be the loaded scene, as both lookups start from the scene's root. The
        // backdrop and the lighting change together, so that they agree.
        Scenes.Root.Find("Night")!.Active = isNight;
        Scenes.Root.Need<Lighting>().IsNight = isNight;
    }
}
