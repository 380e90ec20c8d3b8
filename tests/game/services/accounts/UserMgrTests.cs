/*
 * Checks that accounts, their saved files and each user's progress survive logins, logouts,
 * restarts and damaged files. Each test has its own Playground, while UserMgr and ProgMgr are
 * reached through their static instances. app.Restart drops what is in memory, so what is asserted
 * after it has come from disk.
 */
namespace Tests.Game.Services.Accounts;

public sealed class UserMgrTests : IDisposable
{
    private readonly Playground app = new();

    private static UserMgr Users => UserMgr.Instance;
    private static UserInfo Phone => new() { userId = "phone", phone = "13800000000", token = "s3cret" };

    public void Dispose() => app.Dispose();

    [Fact]
    public void AVisitorLogsInAndOutAndEachKeepsTheirOwnWork()
    {
        var visitor = Users.GetUserInfo().userId;
        Assert.Equal((UserStatus.Visitor, ""), (Users.GetLoginStatus(), Users.GetAccessToken()));
        ProgMgr.Instance.AddStar(3);

        Users.RemoteUserInfo(Phone);
        Assert.Equal(0, ProgMgr.Instance.GetRecords().starNum);
        // The visitor stays in the list after the phone login, which is what lets Logout go back
        // to that account and its three stars.
        Assert.Equal($$"""{"currUserId":"phone","users":["{{visitor}}","phone"]}""",
            File.ReadAllText(PathProvider.User.GetUserList()));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathProvider.User.GetUserInfo()));

        app.Restart();
        Assert.Equal((UserStatus.Phone, "Bearer s3cret"), (Users.GetLoginStatus(), Users.GetAccessToken()));
        Users.Logout();
        Assert.Equal((visitor, 3), (Users.GetUserInfo().userId, ProgMgr.Instance.GetRecords().starNum));
    }

    [Fact]
    public void LoggingOutWithNoVisitorListedMakesOne()
    {
        // No visitor has been asked for before this login, so Logout has none to return to and
        // must make one with a fresh GUID.
        Users.RemoteUserInfo(Phone);
        Users.Logout();
        app.Restart();
        Assert.True(Guid.TryParse(Users.GetUserInfo().userId, out _));
    }

    /// <summary>
    /// Text cut short, a user id that would lead out of the folder, and a userId that differs from
    /// its folder's name all count as damage.
    /// </summary>
    [Theory]
    [InlineData("user_list.json", "{\"currUs"), InlineData("user_list.json", """{"currUserId":"../x","users":[]}""")]
    [InlineData("phone/user_info.json", "{\"token\":s3cret"), InlineData("phone/user_info.json", """{"userId":"other"}""")]
    public void ADamagedFileIsSetAsideAndTheWorkIsFoundAgain(string file, string damage)
    {
        // Dating the visitor's file to 1970 leaves the phone account's file plainly the newer one
        // when the list is lost.
        File.SetLastWriteTimeUtc(PathProvider.User.GetUserInfo(), DateTime.UnixEpoch);
        Users.RemoteUserInfo(Phone);
        ProgMgr.Instance.AddStar(7);
        var path = $"{PathProvider.User.GetMainPath()}/{file}";
        File.WriteAllText(path, damage);
        app.Restart();

        Assert.Equal(("phone", 7), (Users.GetUserInfo().userId, ProgMgr.Instance.GetRecords().starNum));
        var list = RecordJson.Read(File.ReadAllText(PathProvider.User.GetUserList()), AccountJson.Default.UserList);
        Assert.Equal(2, list.users.Count);
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
        // One of the damaged texts holds the token, so a log message that quoted the file would
        // fail here.
        Assert.False(app.Log.Mentions("s3cret"));
    }
}
