/*
 * Plays a child at the login scene, the link panel in the settings and a small pop-up, with the
 * server's replies scripted. The constructor wraps the playground in a Child and starts it as a
 * visitor, so a test begins logged out. A test then loads a scene, fills and taps, and compares
 * the toast, the button states and the count of requests to /auth/phone.
 */
using Game.Services.Login;
using Tests.Game.Services.Backend;
using Workbench.Scenarios.Home;

namespace Tests.Game.Services.Login;

public sealed class LoginTests : Connected
{
    private readonly Child child;

    public LoginTests()
    {
        child = new(app);
        StartAsVisitor();
    }

    [Fact]
    public void ACodeIsOfferedForMobileNumbersOnlyAndMustBeAskedFor()
    {
        Scenes.Load("Login");
        // Four digits are in place before the loop, so a disabled Confirm shows that it waits for
        // a code request, not for a longer code.
        child.Fill("Code", "1234");
        foreach (var phone in new[] { "19800138000", "13400138000", "12800138000", "1380013800", "18900138000", Phone })
        {
            child.Fill("Phone", phone);
            Assert.Equal((phone is "18900138000" or Phone, false), (child.CanTap("RequestCode"), child.CanTap("Confirm")));
        }
        child.Tap("RequestCode");
        Assert.True(child.CanTap("Confirm"));
        // Confirm depends on the length too: three digits disable it, although a code has been
        // requested.
        child.Fill("Code", "123");
        Assert.False(child.CanTap("Confirm"));
    }

    [Fact]
    public void AfterANetworkFailureTheSameCodeCanBeSentAgain()
    {
        Scenes.Load("Login");
        child.RequestCode();
        child.Fill("Code", "1234");
        Answer("/auth/phone", PeerReply.Failure(500));
        child.Tap("Confirm");
        child.WaitFor(API.NetworkTrouble);
        // The label is back from its waiting text and Confirm works without a new code being
        // requested or typed.
        Assert.Equal(("登录", true), (World.Find<LoginCtrl>()!.confirmLabel.Text, child.CanTap("Confirm")));
    }

    [Theory]
    [InlineData("OnChangeModeBtn", "登录中……")]
    [InlineData("OnForgetModeBtn", "请求中……")]
    public void TheOtherModesSendNothing(string switchEvent, string waiting)
    {
        Scenes.Load("Login");
        app.Step();
        MsgV2.Broadcast(EventField.LOGIN, switchEvent);
        child.Fill("Phone", Phone);
        child.Tap("Confirm");
        // Five steps give a stray request time to show up, so the zero count means something.
        app.Step(5);
        Assert.Equal((waiting, 0), (Toast, RequestsTo("/auth/phone").Count));
        MsgV2.Broadcast(EventField.LOGIN, "OnChangeModeBtn");
        Assert.True(child.Sees("注册登录"));
    }

    [Fact]
    public void TheLinkPanelStaysInTheSettingsAndComesBackEmptyAfterALogout()
    {
        Scenes.Load("Setting");
        // The second round is the real check: the field must be empty after a logout, and the
        // request count adds up to 2.
        for (var round = 1; round <= 2; round++)
        {
            child.Tap("Account");
            Assert.Equal("", child.WaitFor("Phone").Need<PhoneInput>().Text);
            child.LogIn(peers);
            Assert.Equal(("关联成功", round), (Toast, RequestsTo("/auth/phone").Count));
            child.Tap("关闭");
            child.WaitUntilGone("Phone");
            Assert.True(Scenes.Current == "Setting" && child.Sees("138****8000") && !child.CanTap("Account"));
            child.LogOut();
        }
    }

    [Fact]
    public void ASentCodeIsAnnouncedOnTheLinkPanelAndNotOnTheScreenBehindIt()
    {
        Scenes.Load("Setting");
        child.Tap("Account");
        child.RequestCode();
        Assert.NotNull(child.WaitFor("验证码已发送").GetInParents<LoginCtrl>());
    }

    [Fact]
    public void TheSmallPopUpRecoversFromAWrongCode()
    {
        var pop = new LinkPhonePop { confirmBtn = Raises(EventField.LOGIN, "OnLoginConfirm") };
        World.Add(Stage("Test", Column(20, LoginScene.Inputs(pop), MainButton("绑定", "link", pop.confirmBtn)).With(pop)));
        child.RequestCode();
        child.Fill("Code", "0000");
        child.Tap("绑定");
        child.WaitFor("验证码错误");
        // The backend's code is used without a second request, so the wrong try must not have used
        // it up.
        child.Fill("Code", peers.Backend.CodeFor(Phone)!);
        child.Tap("绑定");
        app.WaitUntil(() => Account.phone != "");
        Assert.True(child.Sees("绑定中……") && !child.CanTap("绑定中……"));
    }
}
