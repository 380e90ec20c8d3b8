namespace Game.Lobby.Home;

// The consent to the terms. The tick box holds it, and every change of the box is stored for the whole device.
public sealed partial class HomeCtrl
{
    private const string ConsentKey = "isAgreedPrivacy";

    private const string ConsentText =
        $"欢迎使用{App.Title}App，我们非常重视您的个人信息和隐私保护，在您使用我们的服务之前，请您务必在仔细阅读并充分理解" +
        "<#558cff>《服务协议》</color> 和 <#558cff>《隐私政策》</color>（未成年人应在法定监护人陪同下阅读）。" +
        $"条款内容包括但不限于：为提供个性化教育产品和服务，将用户的部分操作行为、学习成果与“{App.Title}”账号进行关联。" +
        "所有通过APP收集到的用户信息仅用于登录授权与进度恢复。";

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
