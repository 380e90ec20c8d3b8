namespace Tests.Game.Services.Backend;

public sealed class APITests : Connected
{
    private readonly List<string> heard = [];

    [Fact]
    public void AVisitorGetsATokenAndThenLinksAPhone()
    {
        // Listening starts before the visitor's login because that login sends LoginSuccess too;
        // the phone login brings the second one.
        Listen();
        StartAsVisitor();
        // The visitor is kept because the phone login must carry its userId and token, which links
        // the phone to the same account.
        var visitor = Account;
        Assert.Equal($$"""{"userId":"{{visitor.userId}}"}""", RequestsTo("/auth/visitor").Single().Body);
        Assert.Null(RequestsTo("/auth/visitor").Single().Authorization);

        app.Do(() => API.Instance.Sms(Phone));
        app.Step(3);
        Assert.Equal("验证码已发送，请注意查收", Toast);
        var code = peers.Backend.CodeFor(Phone)!;
        app.Do(() => API.Instance.Login(Phone, code));
        app.Step(3);

        var body = $$"""{"userId":"{{visitor.userId}}","phone":"{{Phone}}","sms":"{{code}}"}""";
        // The body is compared as text, so the copy made by with has its Bytes emptied; the
        // recorded request stays as it is.
        Assert.Equal(new("POST", "/auth/phone", body, "Bearer " + visitor.token, "application/json;charset=utf-8"),
            RequestsTo("/auth/phone").Single() with { Bytes = [] });
        Assert.Equal(["LoginSuccess", "LoginSuccess"], heard);
        Assert.Equal("登录成功", Toast);
        // After the restart the account comes from disk, and the profile request has to work with
        // the saved token.
        app.Restart();
        app.Finish(API.Instance.UserProfile());
        Assert.Equal((visitor.userId, "+86" + Phone), (Account.userId, Account.phone));
        Assert.True(app.Log.Mentions("获取用户信息成功"));
    }

    /// <summary>
    /// An error reply with status 200 shows the server's words if show is true and stays silent if
    /// not. The word errCode makes a reply an error even as a mere value, as in the third case.
    /// Another status, no userId, a userId that is a path, or text that is not JSON gives
    /// NetworkTrouble.
    /// </summary>
    [Theory]
    [InlineData(200, """{"errCode":1002,"errMsg":"验证码错误","show":true}""", "验证码错误")]
    [InlineData(200, """{"errCode":1002,"errMsg":"验证码错误","show":false}""", null)]
    [InlineData(200, """{"userId":"errCode"}""", null)]
    [InlineData(400, """{"errCode":1002,"errMsg":"验证码错误","show":true}""", API.NetworkTrouble)]
    [InlineData(200, """{"token":"t"}""", API.NetworkTrouble)]
    [InlineData(200, """{"userId":"../other"}""", API.NetworkTrouble)]
    [InlineData(200, "<html>", API.NetworkTrouble)]
    public void ALoginThatFailsSaysSoAndLeavesTheAccountAlone(int status, string body, string? toast)
    {
        StartAsVisitor();
        Listen();
        var before = Account;
        Answer("/auth/phone", PeerReply.Text(body, status));

        app.Do(() => API.Instance.Login(Phone, "0000"));
        app.Step(3);

        Assert.Equal(["OnSmsLoginFail"], heard);
        Assert.Equal(toast, Toast);
        // The same object, not merely equal values: a failed login must not replace the account.
        Assert.Same(before, Account);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutABackendOrANetworkNothingIsSent(bool hasBackend)
    {
        if (hasBackend) app.Device.IsOnline = false;
        else app.Settings = Settings.None;
        app.Restart();
        Listen();
        app.Do(() => API.Instance.VisitorLogin());
        app.Wait(1);
        // Nobody asked for the visitor's login, so its failure is silent, unlike those of Sms and
        // Login below.
        Assert.Null(Toast);

        // Without a backend there is nothing wrong with the network, and the words say so.
        var told = hasBackend ? API.NetworkTrouble : API.NoServer;
        app.Do(() => API.Instance.Sms(Phone));
        Assert.Equal(told, Toast);
        // Both calls give the same words, so time passes between them to keep the first toast from
        // standing in for the second.
        app.Wait(5);
        app.Do(() => API.Instance.Login(Phone, "0000"));
        app.Step(3);

        Assert.Equal(told, Toast);
        Assert.Equal(["OnSmsLoginFail"], heard);
        Assert.Empty(peers.Requests);
    }

    [Fact]
    public void ALateVisitorReplyDoesNotReplaceAPhoneAccount()
    {
        // The visitor's reply is held while a phone account takes over, and is released when the
        // block ends.
        using (HoldUp("/auth/visitor"))
        {
            app.Do(() => Account);
            app.Step(5);
            UserMgr.Instance.RemoteUserInfo(new() { userId = "parent", phone = Phone, token = "parent's token" });
        }

        app.Step(5);
        // One issued token shows that the backend did answer the visitor, so the account was kept
        // in spite of a reply and not for want of one.
        Assert.Single(peers.Backend.Tokens);
        Assert.Equal("parent", Account.userId);
    }

    /// <summary>
    /// The value is matched by case: "dev" selects backend.devHost, while "DEV" leaves the usual
    /// address.
    /// </summary>
    [Theory]
    [InlineData("dev", "https://test.invalid")]
    [InlineData("DEV", null)]
    public void TheDownloadedConfigurationChoosesTheBackendButNotTheChannel(string env, string? host)
    {
        // The list also names the channel kx, which the IsKX check at the end shows to be ignored.
        var config = Bytes($$"""{"list":[{"k":"env","v":"{{env}}"},{"k":"app_channel","v":"kx"},{"k":"app_version","v":"9"}]}""");
        peers.Publish("GlobalConfig.json", config);
        peers.Publish("Prefab/DefaultGlobalConfig.json", config, "GlobalConfig");
        app.Settings = new(new Dictionary<string, string>(peers.SettingValues) { ["backend.devHost"] = "https://test.invalid" });
        app.Restart();
        StartAsVisitor();
        app.Restart();

        // Right after a restart the downloaded values are not in use yet; a second later they are.
        Assert.NotEqual("9", API.Instance.GetGlobalConfig().GetConfig("app_version"));
        app.Wait(1);
        Assert.Equal("9", API.Instance.GetGlobalConfig().GetConfig("app_version"));
        Assert.Equal(host ?? peers.Address, API.Instance.Host);
        Assert.False(API.Instance.IsKX());
    }

    [Fact]
    public void OnChannelKxTheVisitorLoginWaitsForConsent()
    {
        API.Instance.channel = "kx";
        app.Do(() => Account);
        // The stored consent has no effect until RefreshAgreedPrivacyStatus reads it, so of the
        // three attempts just the last sends a request.
        KeyValueStore.Set("isAgreedPrivacy", "true");
        app.Do(API.Instance.VisitorLogin);
        API.Instance.RefreshAgreedPrivacyStatus();
        app.Do(API.Instance.VisitorLogin);
        app.Wait(1);
        Assert.Single(RequestsTo("/auth/visitor"));
    }

    [Fact]
    public void APictureIsWrittenOnlyWhenItArrives()
    {
        var file = Path.Combine(app.DataFolder, "picture.png");
        // Nothing is hosted yet, and the failed download must not leave a file that could pass for
        // a picture.
        app.Finish(API.Instance.DownloadImg(peers.Address + "/files/p.png", file));
        Assert.False(File.Exists(file));
        peers.HostFile("p.png", [1, 2]);
        app.Finish(API.Instance.DownloadImg(peers.Address + "/files/p.png", file));
        Assert.Equal([1, 2], File.ReadAllBytes(file));
    }

    /// <summary>
    /// Messages sent before this call are missed, so it comes before the action under test.
    /// </summary>
    private void Listen()
    {
        foreach (var name in new[] { "LoginSuccess", "OnSmsLoginFail" }) MsgV2.Add(EventField.LOGIN, name, () => heard.Add(name));
    }
}
