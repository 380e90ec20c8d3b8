using Game.Services.Login;
using Workbench.Scenarios.Lobby;
using Workbench.Scenarios.Report;

namespace Workbench.Scenarios.Home;

/// <summary>
/// A visitor's parent looks at the link panel of the settings and closes it, then links a number from the report's
/// small pop-up. Both fold away as they close.
/// </summary>
public sealed class LinkScenario : Scenario
{
    public override string Name => "link";

    protected override void Play(Child child)
    {
        using var peers = new PeerServer();
        child.Connect(peers);
        child.EnterLobby();
        child.WaitForLobby();
        child.OpenSettings();
        child.Tap("Account");
        child.WaitFor("Phone");
        child.Wait(0.5f);
        child.Shot("link-panel");
        Close(child, "关闭");
        child.LeaveSettings();

        child.App.Do(() => Practice.OpenReport("03_001_0067"));
        child.WaitForReport();
        child.Tap("签名留念");
        child.WaitFor("绑定手机号");
        child.Wait(0.5f);
        child.Shot("keep-panel");
        child.Tap("绑定手机号");
        child.WaitFor("绑定后，换了设备也能接着学");
        child.Wait(0.5f);
        child.Shot("link-pop");
        child.RequestCode();
        child.WaitFor("验证码已发送");
        child.Wait(0.6f);
        child.Shot("code-sent");
        child.Fill("Code", peers.Backend.CodeFor(LoginSteps.Phone)!);
        child.Tap("绑定");
        child.WaitFor("绑定中……");
        child.App.WaitUntil(() => UserMgr.Instance.IsPhoneLogin(), what: "the number to be linked");
        child.Expect(!child.CanTap("绑定中……"), "a link is asked for once");
        Close(child, "关闭");
        child.Expect(!child.Sees("绑定手机号"), "a linked account is not offered to link again");
    }

    // The pop-up folds up before it goes.
    private static void Close(Child child, string button)
    {
        var frame = World.Find<LoginPop>()!.frame;
        child.Tap(button);
        child.Expect(frame.LocalScale.Y is > 0 and < 1 && child.Sees("Phone"), "the pop-up folds");
        child.WaitUntilGone("Phone");
    }
}
