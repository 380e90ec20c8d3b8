/*
 * Takes a parent from the home screen through the terms, a refused code and a resent one to the
 * lobby, against a PeerServer that supplies the real code. It then restarts the app to check that
 * the login is remembered. The server must be connected before the home screen opens, because
 * Connect restarts the app.
 */
namespace Workbench.Scenarios.Home;

/// <summary>A parent reads the terms, agrees, and logs in at the second try.</summary>
public sealed class LoginScenario : Scenario
{
    public override string Name => "login";

    protected override void Play(Child child)
    {
        using var peers = new PeerServer();
        child.Connect(peers);
        child.OpenHome();
        child.Shot("home");
        ReadAndAgree(child);
        child.Tap("家长登录");
        child.ArriveAt("Login");
        child.Shot("login");

        // One digit short of the eleven in LoginSteps.Phone.
        child.Fill("Phone", "1380013800");
        child.Expect(!child.CanTap("RequestCode"), "ten digits get no code");
        child.Tap("清空");
        child.RequestCode();
        child.WaitFor("验证码已发送");
        child.Fill("Code", "0000");
        child.Tap("Confirm");
        child.WaitFor("验证码错误");
        child.WaitFor("58秒后可重发");
        child.Shot("wrong-code");
        child.Expect(!UserMgr.Instance.IsPhoneLogin() && !child.CanTap("RequestCode"), "a wrong code is refused");

        // From 58 seconds on show, 57 more leave 1, so the resend button must turn up within the
        // two seconds allowed below.
        child.Wait(57);
        child.Expect(child.Sees("1秒后可重发"), "the count-down lasts a minute");
        child.Tap("重发验证码", timeout: 2);
        child.WaitFor("验证码已发送");
        child.Fill("Code", peers.Backend.CodeFor(LoginSteps.Phone)!);
        child.Tap("Confirm");
        child.WaitFor("登录成功");
        child.ArriveAt("Lobby");

        child.App.Restart();
        child.App.Do(Game.App.Start);
        child.WaitFor("欢迎回来");
        child.Expect(!child.Sees("开始学诗"), "a phone user is not asked again");
        child.ArriveAt("Lobby");
        child.Expect(!peers.Backend.Tokens.Any(child.App.Log.Mentions), "no token is logged");
    }

    private static void ReadAndAgree(Child child)
    {
        // Tapped before agreeing, this brings up the consent. Play taps it again after 同意 to reach
        // the login scene.
        child.Tap("家长登录");
        child.Wait(1.5f);
        child.Shot("consent");
        foreach (var (page, heading) in new[] { ("隐私政策", "一、保存在这台设备上的"), ("服务协议", "一、这是什么") })
        {
            child.Tap(page);
            child.WaitFor(heading);
            child.Shot(page == "隐私政策" ? "privacy" : "service");
            // The heading has to leave the screen, which proves that the page scrolls.
            child.Wheel(Screen.Size / 2, -12);
            child.WaitUntilGone(heading);
            child.Tap("返回");
        }
        child.Tap("同意");
    }
}
