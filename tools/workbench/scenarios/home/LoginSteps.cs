/*
 * Steps for typing a number and code into the login form, and for logging out again. LogIn builds
 * on RequestCode and Fill, and takes the code from the server's backend, which has one only after
 * the request.
 */
namespace Workbench.Scenarios.Home;

/// <summary>A parent at the login form, in its own scene or in the link panel.</summary>
public static class LoginSteps
{
    public const string Phone = "13800138000";

    public static void LogIn(this Child child, PeerServer peers, string phone = Phone)
    {
        child.RequestCode(phone);
        child.WaitFor("验证码已发送");
        child.Fill("Code", peers.Backend.CodeFor(phone)!);
        child.Tap("Confirm");
        child.App.WaitUntil(() => UserMgr.Instance.GetUserInfo().phone.EndsWith(phone), what: "the login");
    }

    public static void RequestCode(this Child child, string phone = Phone)
    {
        child.Fill("Phone", phone);
        child.Tap("RequestCode");
    }

    /// <summary>Replaces what a text input holds.</summary>
    public static void Fill(this Child child, string input, string text)
    {
        child.Tap(input);
        child.PressKey(Key.End);
        // The caret stands at the end, so one Backspace for each character empties the input:
        // "0000" takes four. The text is read once, before the first key, so the count holds while
        // the input shrinks.
        foreach (var _ in child.WaitFor(input).Need<TextInput>().Text) child.PressKey(Key.Backspace);
        child.Type(text);
    }

    /// <summary>In the settings.</summary>
    public static void LogOut(this Child child)
    {
        child.Tap("登出");
        // Waits until the button can be tapped, not merely seen.
        child.App.WaitUntil(() => child.CanTap("确定"), what: "the question");
        child.Shot("logout");
        child.Expect(!World.FindAll<Label>().Any(label => label.Text.Contains("#8DFF7C")), "the question's note is in the book's inks");
        child.Tap("确定");
        child.WaitFor("绑定手机号");
        child.Expect(!UserMgr.Instance.IsPhoneLogin() && child.Sees("注册登录"), "a visitor is left");
    }
}
