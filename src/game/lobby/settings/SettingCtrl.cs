/*
 * Keeps the controls of the settings screen, the stored preferences and the running music, rest
 * reminder and theme in step. At the start it loads the stored values into the controls, then
 * subscribes to the message bus. From then on each switch or tab message stores its value, saves
 * it and applies it at once. Login and logout messages lead to FollowAccount, which reloads the
 * controls and applies the whole set again.
 */
using Game.Lobby.Themes;
using Options = System.Collections.Generic.Dictionary<string, string>;

namespace Game.Lobby.Settings;

/// <summary>Music, the rest reminder, the theme and the account. Every change is saved at once.</summary>
public sealed class SettingCtrl : ISubSys
{
    private const string LogoutQuestion = "<align=center>确定要退出登录吗？\n<color=#8DFF7C>（退出后不会删除您的任何数据）</color>\n";

    public CustomBtn_Switch bgmSwitch = null!;
    public CustomBtn_Switch eyesProtection = null!;
    public CustomBtn_Tab_Group themeTabGroup = null!;
    public Node bindInfo = null!;
    public CustomBtn logoutBtn = null!;

    public static string ContactId => API.Instance.GetGlobalConfig().GetConfig("wechat_id");

    private static PrefData Pref => PrefHandler.GetPref();
    private static bool IsPhoneUser => UserMgr.Instance.IsPhoneLogin();

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        LoadData();
        MsgV2.Add<Options>(EventField.LOBBY, "OnBgm", OnBgm);
        MsgV2.Add<Options>(EventField.LOBBY, "OnEyesProtection", OnEyesProtection);
        MsgV2.Add<Options>(EventField.LOBBY, "OnTheme", OnTheme);
        MsgV2.Add(EventField.LOBBY, "OnLogout", OnLogout);
        MsgV2.Add(EventField.LOBBY, "OnSettingBackBtn", () => Open("Lobby"));
        MsgV2.Add(EventField.LOBBY, "OnCopyText", OnCopyText);
        MsgV2.Add(EventField.LOGIN, "LoginSuccess", FollowAccount);
        MsgV2.Add(EventField.LOGIN, "LogoutSuccess", LogoutSuccess);
    }

    private static void Open(string scene) => Router.Instance.LoadScene(scene, TransType.GATE, RouterType.FORWARD);

    private static void OnBgm(Options options)
    {
        Pref.isBgm = bool.Parse(options["isOn"]);
        PrefHandler.SavePref();
        AudioManager.Instance.FollowPreference();
    }

    private static void OnEyesProtection(Options options)
    {
        Pref.isEyeProt = bool.Parse(options["isOn"]);
        PrefHandler.SavePref();
        // Init arms or cancels the timer by the value just stored, so it must come after the
        // assignment. Switching off and on again starts a full 20 minutes afresh.
        EyesProtection.Instance.Init();
    }

    private static void OnTheme(Options options)
    {
        var themeId = int.Parse(options["themeId"]);
        if (themeId == Pref.theme) return;
        // ThemeSwap takes up a preference by itself only while it has none or when the PrefData is
        // another one, so its own themeId is set here too, before RefreshAll dresses the widgets
        // by it.
        ThemeSwap.themeId = Pref.theme = themeId;
        PrefHandler.SavePref();
        ThemeSwap.RefreshAll();
    }

    private static void OnLogout()
    {
        // One button serves both cases: a phone user is asked before logging out, while anyone
        // else goes straight to the login scene.
        if (IsPhoneUser) MsgCtrl.SetContentPop("", LogoutQuestion, "确定", "取消", ConfirmLogout, null);
        else Open("Login");
    }

    // Told over the bus, so that the account row hears of it too.
    private static void ConfirmLogout()
    {
        // The handlers of the broadcast ask whether a phone user is logged in, so the logout has
        // to come before it.
        UserMgr.Instance.Logout();
        MsgV2.Broadcast(EventField.LOGIN, "LogoutSuccess");
    }

    private static void OnCopyText()
    {
        Run.Current.Device.Clipboard = ContactId;
        MsgCtrl.SetToast("复制成功", null, 3);
    }

    private void LoadData()
    {
        bgmSwitch.SetOnOff(Pref.isBgm);
        eyesProtection.SetOnOff(Pref.isEyeProt);
        // The theme id is used as the tab's index, so the tabs must stand in the order 0, 1, 2.
        themeTabGroup.SwitchToTab(Pref.theme);
    }

    private void Refresh()
    {
        logoutBtn.SetTitle(IsPhoneUser ? "登出" : "注册登录");
        bindInfo.Active = IsPhoneUser;
    }

    private void LogoutSuccess()
    {
        Log.Info("Logout success on Setting");
        FollowAccount();
        MsgV2.Broadcast(EventField.LOBBY, "OnLogoutSuccess");
    }

    /// <summary>Another account has other preferences.</summary>
    private void FollowAccount()
    {
        Refresh();
        LoadData();
        AudioManager.Instance.FollowPreference();
        EyesProtection.Instance.Init();
        ThemeSwap.RefreshAll();
    }
}
