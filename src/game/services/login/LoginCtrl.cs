/*
 * Drives a phone login form whose captions and button rules follow a login mode shared by all
 * panels. OnConfirm disables the button and, in SMS mode, sends the number and code; the outcome
 * is heard as an event on the login channel. LoginSuccess shows a toast and, for LoginType.Login,
 * loads the lobby, while OnSmsLoginFail sets captions and buttons up for another try.
 */
namespace Game.Services.Login;

/// <summary>Only <c>SMS</c> sends anything.</summary>
public enum LoginMode { SMS, PASSWORD, FORGET, REGISTRATIION }

/// <summary>The login scene, which leads on to the lobby, or a panel that links a number and stays where it is.</summary>
public enum LoginType { Login, Link }

public sealed class LoginCtrl : SmsForm
{
    private static readonly RunLocal<LoginMode> mode = new(() => LoginMode.SMS);

    public Label title = null!;
    public Label confirmLabel = null!;
    public Label? changeModeLabel;
    public PwInput? pwInput;
    public LoginType loginType;

    /// <summary>One for all panels, kept for the run.</summary>
    public static LoginMode loginMode { get => mode.Value; set => mode.Value = value; }

    private static bool IsSms => loginMode == LoginMode.SMS;

    public void RefreshUI()
    {
        (title.Text, confirmLabel.Text) = IsSms ? ("注册登录", "登录") : ("", "");
        changeModeLabel?.Text = IsSms ? "切换密码登录" : "";
        if (!IsSms) return;
        pwInput?.Node.Active = false;
        smsInput.Node.Active = true;
    }

    /// <summary>
    /// FORGET and REGISTRATIION also go to SMS, since only SMS leads to PASSWORD.
    /// </summary>
    public void SwitchLoginMode() => SetMode(IsSms ? LoginMode.PASSWORD : LoginMode.SMS);

    protected override void OnStart()
    {
        RefreshUI();
        base.OnStart();
        this.Hear("OnBackBtn", OnBackBtn);
        this.Hear("OnChangeModeBtn", SwitchLoginMode);
        this.Hear("OnForgetModeBtn", () => SetMode(LoginMode.FORGET));
        this.Hear("OnConfirm", OnConfirm);
        this.Hear("LoginSuccess", LoginSuccess);
    }

    protected override void OnInputValueChanged()
    {
        // Outside SMS mode a valid number is enough; in it, HasCode also wants a code to have been
        // requested.
        confirmBtn.SetBtnEnable(IsPhoneValid && (HasCode || !IsSms));
        smsBtn.SetBtnEnable(IsPhoneValid && !smsInput.IsCounting());
    }

    protected override void OnSmsLoginFail()
    {
        // Takes back the waiting caption that OnConfirm wrote on the button.
        RefreshUI();
        OnInputValueChanged();
    }

    private void SetMode(LoginMode next)
    {
        loginMode = next;
        RefreshUI();
    }

    private void OnBackBtn()
    {
        // A link panel does nothing here: BindPhoneBtn hears the same event and hides the panel's
        // root.
        if (loginType == LoginType.Login) Router.Instance.LoadScene("Home", TransType.GATE, RouterType.BACK);
    }

    private void OnConfirm()
    {
        confirmBtn.SetBtnEnable(false);
        if (IsSms) SendLogin();
        // The assignment inside the call gives button and toast the same text.
        if (loginMode != LoginMode.REGISTRATIION) Tell(confirmLabel.Text = loginMode == LoginMode.FORGET ? "请求中……" : "登录中……");
    }

    private void LoginSuccess()
    {
        RefreshUI();
        Tell(loginType == LoginType.Login ? "登录成功" : "关联成功");
        AudioManager.Instance.FollowPreference();
        if (loginType == LoginType.Login) Router.Instance.LoadScene("Lobby", TransType.GATE, RouterType.FORWARD);
    }

    private void Tell(string text) => MsgCtrl.SetToast(text, title.Node, 3);
}
