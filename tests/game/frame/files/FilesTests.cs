/*
 * Runs path building, link-safe folder deletion, preference files and the clear-data button
 * against the data folder of a Playground. The constructor logs "ann" in before each test, because
 * user paths and preferences follow whoever is logged in at the moment of the call. A test
 * therefore asks for its paths after the login it means to check, and switches user with LogIn.
 */
namespace Tests.Game.Frame.Files;

public sealed class FilesTests : IDisposable
{
    private readonly Playground app = new(new Settings([new("files.host", "https://files.test/")]));

    public FilesTests() => LogIn("ann");

    public void Dispose() => app.Dispose();

    [Fact]
    public void GettersMakeFoldersAndDataFilesButNoPictures()
    {
        var picture = PathProvider.Prog.GetImage("x", 3);
        Assert.Equal(app.DataFolder + "/Resources/users/ann/data/prog/x/3.png", picture);
        Assert.True(Directory.Exists(Path.GetDirectoryName(picture)) && !File.Exists(picture));
        // The list file must exist and hold zero bytes, whereas asking for the picture above
        // created just its folder.
        Assert.Empty(File.ReadAllBytes(PathProvider.Prog.GetList()));
        // The remote name is the character's UTF-8 bytes percent-encoded (e4 bd a0), while the
        // local one below is its code point in hexadecimal, 4F60.
        Assert.Equal("https://files.test/strokedata/data/%e4%bd%a0.json", PathProvider.StrokeJson.GetRemoteCharPath("你"));
        Assert.EndsWith("/stroke_gif/4F60.gif", PathProvider.StrokeGif.GetLocalCharPath("你"));
    }

    [Theory]
    [InlineData("../up"), InlineData("/etc"), InlineData("a\\b")]
    public void ANameFromOutsideCannotSteerAPath(string name)
    {
        Assert.Throws<ArgumentException>(() => PathProvider.User.GetUserInfo(name));
        Assert.Throws<ArgumentException>(() => PathProvider.Prog.GetImage(name, 0));
        Assert.Throws<ArgumentException>(() => PathProvider.PinyinVoice.GetLocalPath(name));
        Assert.Throws<ArgumentException>(() => LogIn(name));
        // A refused login must leave the earlier user in place, so the check comes after the
        // failed LogIn.
        Assert.Equal("ann", UserMgr.Instance.GetUserInfo().userId);
    }

    [Fact]
    public void DeletingAFolderDoesNotFollowLinks()
    {
        var kept = Path.Combine(app.DataFolder, "elsewhere", "kept");
        SafeFile.Write(kept, [1]);
        var users = PathProvider.User.GetMainPath();
        // The link lies inside the folder to be deleted and leads to one outside it. A recursive
        // delete that followed it would take the kept file too.
        Directory.CreateSymbolicLink(users + "/link", Path.GetDirectoryName(kept)!);
        // A read-only file must not stop the deletion either.
        File.SetAttributes(PathProvider.User.GetPref(), FileAttributes.ReadOnly);
        PathProvider.DeleteDirectory(users);
        Assert.True(File.Exists(kept) && !Directory.Exists(users));
    }

    [Fact]
    public void PreferencesStayWithTheirUser()
    {
        PrefHandler.GetPref().isBgm = false;
        LogIn("bob");
        // Bob has read no preferences yet, so a save here must not write the values still held
        // from ann. His file stays empty and his isBgm has its default.
        PrefHandler.SavePref();
        Assert.True(PrefHandler.GetPref().isBgm);
        Assert.Empty(File.ReadAllBytes(PathProvider.User.GetPref()));
        LogIn("ann");
        Assert.False(PrefHandler.GetPref().isBgm);
    }

    [Fact]
    public void OldPreferencesGainTheirMissingKeysAndDamagedOnesAreSetAside()
    {
        // The leading space belongs to the old file's spacing. The rewritten file has none, hence
        // the Trim in the expected text.
        const string items = """ "items":[{"colors":[{"r":1,"g":0.5,"b":0,"a":1}]}]}""";
        var path = PathProvider.User.GetPref();
        File.WriteAllText(path, """{"theme":1,""" + items);
        Assert.Equal(1, PrefHandler.GetPref().theme);
        // Reading alone rewrites the file: theme keeps its 1 and the absent keys appear with their
        // defaults.
        Assert.Equal("""{"isBgm":true,"isEyeProt":true,"theme":1,"brushSize":0.5,"colorIndex":0,""" + items.Trim(),
            File.ReadAllText(path));

        File.WriteAllText(path, """{"theme":1""");
        // The restart drops the preferences held in memory, so that the cut-off JSON is really
        // read. Theme then falls back to 0 and the bad file is kept under another name.
        app.Restart();
        Assert.Equal(0, PrefHandler.GetPref().theme);
        Assert.True(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// A gap of 0.3 seconds still counts as a double tap and 0.6 does not, so the limit must stay
    /// between them.
    /// </summary>
    [Theory, InlineData(0.3f, true), InlineData(0.6f, false)]
    public void OnlyADoubleTapClearsTheUsers(float gap, bool clears)
    {
        var (users, child, clear) = (PathProvider.User.GetMainPath(), new Child(app), new ClearUserDataBtn());
        var control = new Node("Clear") { Size = new(200, 200) }.With(new Image(), new Button { Clicked = clear.OnClick }, clear);
        World.Add(new Node("Canvas").With(new Canvas()).Holding(control));
        child.Tap(control);
        child.Wait(gap);
        child.Tap(control);
        Assert.Equal(clears, !Directory.Exists(users));
        if (clears) child.WaitFor("用户数据已清空");
    }

    private static void LogIn(string id) => UserMgr.Instance.RemoteUserInfo(new() { userId = id, token = "t" });
}
