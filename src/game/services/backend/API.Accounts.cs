namespace Game.Services.Backend;

// Logins. Their outcome reaches the screens as toasts, as a change of account and as an event on the bus.
public sealed partial class API
{
    public void Sms(string phoneStr)
    {
        if (CanReachBackend(showToast: true)) StartRoutine(GetSmsRoutine(phoneStr));
    }

    /// <summary>Ends, on a later frame, in "LoginSuccess" or "OnSmsLoginFail".</summary>
    public void Login(string phoneStr, string smsStr)
    {
        // The login screen covers the toast with its own waiting message, so the failure is told again after that.
        if (CanReachBackend(showToast: true)) StartRoutine(LoginRoutine(phoneStr, smsStr));
        else After(0, () => FailLogin(isExplained: true));
    }

    /// <summary>Gets a token for the current account in the background, without a word if that fails.</summary>
    public void VisitorLogin()
    {
        if (CanReachBackend(showToast: false) && !IsAwaitingConsent) StartRoutine(VisitorLoginRoutine());
    }

    public IEnumerator UserProfile() => RefreshAccount("/user/profile", account =>
    {
        Log.Info("获取用户信息成功");
        UserMgr.Instance.RemoteUserInfo(account);
    });

    private static void FailLogin(bool isExplained)
    {
        if (!isExplained) Tell(NetworkTrouble);
        MsgV2.Broadcast(EventField.LOGIN, "OnSmsLoginFail");
    }

    /// <summary>
    /// Null for an error, and for an account whose id cannot name a folder or whose token cannot go in a header.
    /// </summary>
    private static UserInfo? AccountIn(WebReply reply)
    {
        if (HandleErr(reply)) return null;
        var account = RecordJson.TryRead(reply.Text, AccountJson.Default.UserInfo);
        if (PlainName.IsValid(account?.userId) && !account!.token.Any(char.IsControl)) return account;
        Log.Warning("The backend's reply holds no usable account.");
        return null;
    }

    private IEnumerator GetSmsRoutine(string phoneStr)
    {
        var reply = Send("/auth/sms?c=" + CryptUtil.EasyEncrypt(phoneStr), HttpMethod.Get);
        yield return reply;
        if (!HandleErr(reply.Result)) Tell("验证码已发送，请注意查收", TopTitle());
    }

    private IEnumerator LoginRoutine(string phoneStr, string smsStr)
    {
        var jsonData = CreateJsonData();
        jsonData["phone"] = phoneStr;
        jsonData["sms"] = smsStr;
        var reply = Send("/auth/phone", HttpMethod.Post, jsonData.ToJsonString());
        yield return reply;
        if (AccountIn(reply.Result) is not { } account)
        {
            FailLogin(isExplained: ErrResp.In(reply.Result.Text) is not null);
            yield break;
        }

        Tell("登录成功");
        UserMgr.Instance.RemoteUserInfo(account);
        DownloadRemoteProg();
        MsgV2.Broadcast(EventField.LOGIN, "LoginSuccess");
    }

    private IEnumerator VisitorLoginRoutine() => RefreshAccount("/auth/visitor", account =>
    {
        LogUtil.ToDev("游客登录成功");
        UserMgr.Instance.RemoteUserInfo(account);
        MsgV2.Broadcast(EventField.LOGIN, "LoginSuccess");
    });

    /// <summary>Asks about the current account. A reply that a login or a logout has overtaken is dropped.</summary>
    private IEnumerator RefreshAccount(string path, Action<UserInfo> take)
    {
        var asked = (Account.userId, Account.phone);
        var reply = Send(path, HttpMethod.Post, CreateJsonData().ToJsonString());
        yield return reply;
        if (AccountIn(reply.Result) is not { } account || asked != (Account.userId, Account.phone)) yield break;
        if (account.phone != "" || Account.phone == "") take(account);
    }
}
