namespace Game.Services.Login;

/// <summary>A control that offers a visitor the link pop-up, and goes once the account has a phone number.</summary>
public sealed class LinkOffer : Component
{
    private void Refresh() => Node.Active = UserMgr.Instance.GetLoginStatus() == UserStatus.Visitor;

    protected override void OnStart()
    {
        this.Hear("LoginSuccess", Refresh);
        Refresh();
    }
}
