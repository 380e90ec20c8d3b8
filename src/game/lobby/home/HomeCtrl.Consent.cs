namespace Game.Lobby.Home;

// The consent to the terms. The tick box holds it, and every change of the box is stored for the whole device.
public sealed partial class HomeCtrl
{
    private const string ConsentKey = "isAgreedPrivacy";

    // What the privacy policy says, in short: keep the two in step.
    private const string ConsentText =
        $"欢迎使用{App.Title}App！我们非常重视孩子的个人信息和隐私保护。开始之前，请您仔细阅读" +
        "<#558cff>《服务协议》</color>和<#558cff>《隐私政策》</color>。孩子未满十四周岁的，请由家长或其他监护人阅读并决定是否同意。" +
        "没有配置服务器时，孩子的所有信息只留在这台设备上，软件不会向外发送任何内容。" +
        "如果提供软件的机构（例如学校）配置了服务器，软件从启动起就会连接它，把账号、学习记录和使用记录发给它，用来登录、备份和恢复学习进度。";

    public Toggle agreementCheck = null!;
    public Toast miniToast = null!;

    /// <summary>Moved onto the consent pop-up, so that the terms can be opened while it is up.</summary>
    public Node agreementFrontBtns = null!;

    /// <summary>Whether the box is ticked. If it is not, the pop-up asks.</summary>
    public bool IsAgree()
    {
        if (agreementCheck.IsOn) return true;

        // Channel "kx" accepts only a tick made by hand.
        Callback agree = API.Instance.IsKX() ? OnDisagreeBtn : OnAgreeBtn;
        var sysPop = MsgCtrl.SetSysPop("请阅读并同意条款", ConsentText, "同意", "不同意", agree, OnDisagreeBtn);
        OnShowVisiterNotif(true);
        agreementCheck.Node.PunchScale(new(0.1f), 0.8f, vibrato: 6);
        agreementFrontBtns.Active = true;
        agreementFrontBtns.SetParent(sysPop);
        return false;
    }

    public void OnAgreeCheck(bool isOn) => KeyValueStore.Set(ConsentKey, isOn ? "true" : "false");

    private void OnAgreeBtn()
    {
        agreementCheck.IsOn = true;
        OnShowVisiterNotif(false);
    }

    private void OnDisagreeBtn() => OnShowVisiterNotif(false);

    private void OnShowVisiterNotif(bool show)
    {
        if (show) miniToast.Show();
        else miniToast.Hide();
        MsgCtrl.BringUIToFront(miniToast.Node);
        homePanel.Active = !show;
    }
}
