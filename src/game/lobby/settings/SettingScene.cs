/*
 * Builds the settings screen and wires it to one SettingCtrl. The controller is created first,
 * because the helpers put the switches, tabs and account widgets they make into its fields, and it
 * is attached to the finished stage last. The controls only raise bus events, which SettingCtrl
 * handles by name, so the event and option names here must match those it subscribes to and reads.
 * The account row and the link sheet share one SubSystemRoot.
 */
using Game.Lobby.Home;
using Game.Lobby.Themes;
using Game.Services.Login;

namespace Game.Lobby.Settings;

/// <summary>The look of the scene "Setting": a scroll with the preferences on its left and the account on its right.</summary>
public static class SettingScene
{
    /// <summary>
    /// The two columns share the 1560 of the scroll: 80 + 780 on the left and 580 + 80 on the right
    /// leave a gap of 40 between them, so widening either takes from that gap.
    /// </summary>
    private const float PlayWidth = 780, AccountWidth = 580, LineHeight = 152;

    public static Node Build()
    {
        var (setting, linkRoot) = (new SettingCtrl(), new SubSystemRoot());
        return Stage("Setting",
            ThemeKit.ThemedBackdrop("lobby"),
            Scroll(1560, 780).At(0, -50).Holding(
                Preferences(setting).Pinned(Anchor.TopLeft, 80, -72),
                Account(setting, linkRoot).Pinned(Anchor.TopRight, -80, -72),
                About().Pinned(Anchor.BottomRight, -80, 64)),

            // Only the link panel's heading is named "Title", which is where the login's toasts go.
            Plaque("设置").At(0, 440).Set<Label>(label => label.Node.Name = "Heading"),
            BackButton(Raises(EventField.LOBBY, "OnSettingBackBtn")),
            Sheet("LinkRoot").With(linkRoot))
            .With(setting).Themed();
    }

    /// <summary>
    /// The tab group selects nothing by itself, as SettingCtrl chooses the tab from the stored
    /// preference. The note's seven o'clock must agree with ThemeSwap.GetDaytime, where hour 18 is
    /// still day and 19 is night.
    /// </summary>
    private static Node Preferences(SettingCtrl setting) => Column(24,
        Line(PlayWidth, "music", "背景音乐", "边听曲子边学诗",
            Switch("Music", EventField.LOBBY, "OnBgm").Giving(out setting.bgmSwitch)),
        Line(PlayWidth, "eye", "护眼提醒", $"每{EyesProtection.minute}分钟提醒休息一次",
            Switch("Rest", EventField.LOBBY, "OnEyesProtection").Giving(out setting.eyesProtection)),
        Tile(PlayWidth, 284).Holding(
            Caption("palette", "画面", "选“自动”，晚上七点起换成夜景").Pinned(Anchor.TopLeft, 30, -24),
            Row(16, ThemeTab("自动", "clock", 0), ThemeTab("白天", "sun", 1), ThemeTab("夜晚", "moon", 2))
                .Tabs(EventField.LOBBY, "OnTheme", selectFirst: false).Pinned(Anchor.Bottom, 0, 32)
                .Giving(out setting.themeTabGroup)));

    /// <summary>
    /// The button's caption and the row above it change with the login state in
    /// SettingCtrl.Refresh. The minimum width keeps the button at 580 whether its caption is long
    /// or short.
    /// </summary>
    private static Node Account(SettingCtrl setting, SubSystemRoot linkRoot) => Column(24,
        LoginScene.AccountRow(AccountWidth, linkRoot).Sized(AccountWidth, LineHeight),
        Space(AccountWidth, LineHeight).Holding(Column(8,
            setting.bindInfo = Row(10,
                Icon("check", 40, Palette.GreenInk), Text("学习记录保存在这个账号下", SmallType, Palette.GreenInk)),
            SecondaryButton("注册登录", "user", setting.logoutBtn = Raises(EventField.LOBBY, "OnLogout")).Named("AccountButton")
                .Set<StackLayout>(layout => layout.MinSize = new(AccountWidth, 112)))));

    // A control that would do nothing on this installation is left out.
    private static Node About() => Column(14,
        SettingCtrl.ContactId == ""
            ? ThemeKit.ThemedPicture("lobby/voyage", "lobby/voyage_night")
            : Line(AccountWidth, "talk", "联系我们", SettingCtrl.ContactId,
                IconButton("复制", "copy", Raises(EventField.LOBBY, "OnCopyText"), size: TouchSize)),
        Row(16, [Text(App.Title, SmallType, Palette.SoftInk), VersionLabel.Build(), .. DeveloperControls()]))
        .Set<StackLayout>(layout => layout.MinSize = new(AccountWidth, 0));

    /// <summary>
    /// Outside the development environment this yields nothing, so the row in About ends with the
    /// version label.
    /// </summary>
    private static IEnumerable<Node> DeveloperControls()
    {
        if (API.Instance.env != Environment.DEV) yield break;
        var clear = new ClearUserDataBtn();
        yield return Tile(300, TouchSize).With(clear, new Button { Clicked = clear.OnClick })
            .Holding(Row(8, Icon("clear", 40, Palette.RedInk), Text("双击清空数据", SmallType, Palette.RedInk)));
    }

    /// <summary>
    /// The control's offset counts to its middle, so half its width is added to the margin: one 200
    /// wide sits at -130 and ends 30 from the tile's edge. Its width is read here, so it must be
    /// sized before it is passed in.
    /// </summary>
    private static Node Line(float width, string icon, string name, string note, Node control) =>
        Tile(width, LineHeight).Holding(
            Caption(icon, name, note).Pinned(Anchor.Left, 30),
            control.Anchored(Anchor.Right, -30 - control.Width / 2));

    private static Node Caption(string icon, string name, string note) => Row(22,
        Icon(icon, 64, Palette.GreenInk),
        Column(2, Text(name, 44).Bold(), Text(note, SmallType, Palette.SoftInk)).Aligned(Anchor.Left));

    /// <summary>
    /// The id travels as text in the event's options, and SettingCtrl.OnTheme parses it back to a
    /// number.
    /// </summary>
    private static Node ThemeTab(string word, string icon, int themeId) =>
        Tab(word, icon, new() { optionList = [new("themeId", $"{themeId}")] }, 230);
}
