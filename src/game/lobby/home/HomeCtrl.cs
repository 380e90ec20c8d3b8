/*
 * Runs the start-up as one chain of routines: StartUp restores the stored consent, fetches content
 * and initialises the services, then RequireUpgradeRoutine either stops at the upgrade panel or
 * lets Redirect choose the way on. A visitor gets the home panel and its button events, while any
 * other user goes straight to the lobby. The visitor and login buttons both pass through IsAgree
 * before a scene is opened.
 */
using Game.Services.Login;

namespace Game.Lobby.Home;

/// <summary>Starts the app's services, then sends a phone user on to the lobby and shows a visitor the ways in.</summary>
public sealed partial class HomeCtrl : Component
{
    public Node upgradePanel = null!;
    public SubSystemRoot serviceSub = null!;
    public Node homePanel = null!;

    /// <summary>Shown until the start-up has ended.</summary>
    public Node? loadingObj;

    public IEnumerator RequireUpgradeRoutine()
    {
        yield return Wait.Seconds(1);
        loadingObj?.Active = false;
        // Any other value, a missing one included, counts as no upgrade. When one is required
        // Redirect is not called, so the panel is where the start-up ends.
        if (PhoneConfig.Get("ios_require_app_upgrade", "and_require_app_upgrade") == "true")
        {
            upgradePanel.Active = true;
            MsgV2.Add(EventField.HOME, "OnUpgradeBtn", OnUpgradeBtn);
        }
        else Redirect();
    }

    public void Redirect()
    {
        if (UserMgr.Instance.GetLoginStatus() == UserStatus.Visitor)
        {
            homePanel.Active = true;
            // Registered here and not at the start, so these buttons do nothing until the start-up
            // has reached a visitor.
            RegisterEvents();
            return;
        }
        MsgCtrl.HideToast();
        MsgCtrl.SetToast("欢迎回来，正在进入大厅……", null, 3);
        Open("Lobby");
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private static void Open(string scene) => Router.Instance.LoadScene(scene, TransType.GATE, RouterType.FORWARD);

    private static void OnUpgradeBtn() => Run.Current.Device.OpenWebAddress(
        PhoneConfig.Get("app_store_link", "and_store_link") ?? Run.Current.Settings["upgrade.page"]);

    // Neither a failed download nor a missing configuration stops it: the packaged content is enough to play.
    private IEnumerator StartUp()
    {
        yield return null;
        // A device with nothing stored starts with the box unticked.
        agreementCheck.IsOn = KeyValueStore.Get(ConsentKey) == "true";
        Catalog.Initialize();
        AnalyticsUtil.Instance.SceneStart("Home");
        Voice.WarmUp();
        yield return AddrMgr.Instance.LaunchDownload();
        yield return null;
        yield return Wait.Seconds(0.2f);
        Catalog.Initialize();
        yield return null;
        yield return API.Instance.Init();
        // On this channel the terms are put up at once, without waiting for a button; the result
        // is not needed, as the buttons ask again.
        if (API.Instance.IsKX()) IsAgree();
        ClickCanvas.Instance.Init();
        AudioManager.Instance.PlayBGM();
        StartRoutine(RequireUpgradeRoutine());
    }

    private void RegisterEvents()
    {
        MsgV2.Add(EventField.HOME, "OnVisitorBtn", OnVisitorBtn);
        MsgV2.Add(EventField.HOME, "OnLoginBtn", OnLoginBtn);
        MsgV2.Add(EventField.HOME, "OnServiceBtn", () => StartRoutine(ShowPage(page => page.ShowService())));
        MsgV2.Add(EventField.HOME, "OnPrivacyBtn", () => StartRoutine(ShowPage(page => page.ShowPrivacy())));
        MsgV2.Add(EventField.HOME, "OnServiceBackBtn", () => serviceSub.StartHide());
    }

    private void OnVisitorBtn()
    {
        // Agreeing in the pop-up does not resume this: it brings the home panel back, and the
        // button has to be pressed again.
        if (!IsAgree()) return;
        // Someone who already holds a token keeps it.
        if (UserMgr.Instance.GetUserInfo().token == "") API.Instance.VisitorLogin();
        Open("Lobby");
    }

    private void OnLoginBtn()
    {
        if (!IsAgree()) return;
        LoginCtrl.loginMode = LoginMode.SMS;
        Open("Login");
    }

    private IEnumerator ShowPage(Action<ServicePanel> turnTo)
    {
        // The page is turned only after ShowNode has ended, so that the panel is there to receive
        // the call.
        yield return serviceSub.ShowNode();
        if (serviceSub.SubSysComp is ServicePanel page) turnTo(page);
    }
}
