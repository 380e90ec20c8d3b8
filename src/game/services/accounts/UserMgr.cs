namespace Game.Services.Accounts;

/// <summary>The current account. The first call that needs it restores it, or makes a visitor on a first start.</summary>
public sealed class UserMgr : Singleton<UserMgr>
{
    private UserInfo? userInfo;

    public UserInfo GetUserInfo()
    {
        if (userInfo is null) RecoverLocalUserInfo();
        return userInfo!;
    }

    public UserStatus GetLoginStatus() => IsPhoneLogin() ? UserStatus.Phone : UserStatus.Visitor;

    public bool IsPhoneLogin() => GetUserInfo().phone != "";

    /// <summary>The value of a request's "Authorization" header; empty without a token.</summary>
    public string GetAccessToken() => GetUserInfo().token is { Length: > 0 } token ? "Bearer " + token : "";

    public void RecoverLocalUserInfo()
    {
        if (AccountFiles.LoadList() is not { } list) RemoteUserInfo(CreateUser());
        else if (AccountFiles.Load(list.currUserId) is { } stored) SetUserInfo(stored, updateList: false);
        else RemoteUserInfo(new() { userId = list.currUserId });
        if (userInfo!.token == "") API.Instance.VisitorLogin();
    }

    /// <summary>A new visitor, not yet saved or current.</summary>
    public UserInfo CreateUser() => new() { userId = Guid.NewGuid().ToString() };

    /// <exception cref="ArgumentException">The account's id could not name a folder; nothing has changed.</exception>
    public void SetUserInfo(UserInfo _userInfo, bool updateList)
    {
        PlainName.Require(_userInfo.userId);
        if (userInfo?.userId != _userInfo.userId) ProgMgr.Existing?.UpdateUser();
        userInfo = _userInfo;
        if (updateList) ListAsCurrent(_userInfo.userId);
    }

    public void SaveUserInfo() => AccountFiles.Save(GetUserInfo());

    /// <summary>Makes an account current and stores it: its own file first, so that the list never names a missing one.</summary>
    public void RemoteUserInfo(UserInfo _userInfo)
    {
        SetUserInfo(_userInfo, updateList: false);
        SaveUserInfo();
        ListAsCurrent(_userInfo.userId);
    }

    /// <summary>An account whose file is lost comes back as a visitor with the same id, and so keeps its work.</summary>
    public UserInfo GetUserInfoById(string id) => AccountFiles.Load(id) ?? new() { userId = id };

    /// <summary>Goes from a phone account to the first listed visitor, or to a new one. No file is deleted.</summary>
    public void Logout()
    {
        if (!IsPhoneLogin()) return;
        var visitor = AccountFiles.LoadList()?.users.Select(GetUserInfoById).FirstOrDefault(account => account.phone == "");
        RemoteUserInfo(visitor ?? CreateUser());
    }

    private static void ListAsCurrent(string id)
    {
        var list = AccountFiles.LoadList() ?? new();
        list.currUserId = id;
        if (!list.users.Contains(id)) list.users.Add(id);
        AccountFiles.Save(list);
    }
}
