namespace Game.Services.Login;

/// <summary>The account row: it shows the linked number, or offers to link one.</summary>
public sealed class BindPhoneBtn : Component
{
    public Label title = null!;
    public Label phoneNumLabel = null!;
    public Node arrow = null!;
    public SubSystemRoot loginRoot = null!;
    public CustomBtn bindBtn = null!;

    public void Refresh()
    {
        var isLinked = UserMgr.Instance.GetLoginStatus() == UserStatus.Phone;
        title.Text = isLinked ? "当前账号" : "绑定手机号";
        phoneNumLabel.Text = Masked(UserMgr.Instance.GetUserInfo().phone.Replace("+86", ""));
        phoneNumLabel.Node.Active = isLinked;
        arrow.Active = !isLinked;
        bindBtn.SetBtnEnable(!isLinked);
    }

    protected override void OnStart()
    {
        this.Hear("OnBackBtn", () => loginRoot.StartHide());
        this.Hear("LoginSuccess", Refresh);
        this.Hear("LogoutSuccess", Refresh);
        Refresh();
    }

    // The number comes from the backend, and may be shorter than it should.
    private static string Masked(string phone) => $"{string.Concat(phone.Take(3))}****{string.Concat(phone.Skip(7).Take(4))}";
}
