/*
 * Checks the child's progress as it is changed through ProgMgr, saved to disk and read back,
 * including damaged files, copies and a disk that refuses writes. The constructor sets poem p as
 * the current one, because calls such as FinishTask and FinishChar name no poem. Many tests
 * restart the app between the change and the check, so that the answer comes from the file and not
 * from memory.
 */
namespace Tests.Game.Services.Progress;

public sealed class ProgMgrTests : IDisposable
{
    private readonly Playground app = new();

    public ProgMgrTests() => PoemMgr.Instance.SetCurrPoem(new() { poemId = "p", title = { wordString = "题" }, readCharNum = 20 });

    private static ProgMgr Prog => ProgMgr.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFileKeepsItsForm()
    {
        UserMgr.Instance.RemoteUserInfo(new() { userId = "u", token = "t" });
        Prog.AddItem("pen", 2, ItemType.PROP);
        Prog.GetProg();
        var avatar = Prog.GetRecords().avatarId;
        // The clock of a run starts at a fixed time, so the timestamps can be written out.
        var rest = "\"createTime\":1776477600,\"updateTime\":1776477600,\"isUpdate\":false";
        Assert.Matches("^Avatar_[0-3][0-9]$", avatar);
        // The text is compared as a whole, so the order of the fields counts too. The avatar
        // differs from run to run; it is checked against a pattern first and then put into the
        // expected text.
        Assert.Equal($$"""
            {"info":{"id":"u",{{rest}}},"gameChars":"","readCharNum":0,"days":[],"daysInDate":[],"poems":[],"chars":[],
            "list":[{"info":{"id":"p",{{rest}}},"title":"题","prog":0,"prog_rpg":0,"prog_copy":0,"isRPGFinished":false,
            "isWriteFinished":false,"currTask":"","currView":"","finishTasks":[],"score":0,"bestScore":0,"range":0,
            "allImgUploaded":true,"currChar":{"index":0,"info":{"id":"","createTime":0,"updateTime":0,"isUpdate":false},
            "score":0,"bestScore":0,"scores":[]},"chars":[]}],"starNum":0,"bagItems":[{"info":{"id":"pen",{{rest}}},"type":1,
            "nums":2}],"activitiesRead":[],"awardGot":[],"avatarId":"{{avatar}}","avatars":["{{avatar}}"]}
            """.ReplaceLineEndings(""), File.ReadAllText(PathProvider.Prog.GetList()));
    }

    /// <summary>What the parent is told about a progress file that does not read, with and without a copy beside it.</summary>
    [Theory]
    [InlineData("{torn", false, ProgMgr.NoCopyText, 0)]
    [InlineData("{torn", true, ProgMgr.FromACopyText, 4)]
    [InlineData("", true, ProgMgr.FromACopyText, 4)]
    [InlineData("", false, null, 0)]
    public void ABrokenFileComesBackFromTheCopyBesideItAndSaysSo(string file, bool hasCopy, string? notice, int stars)
    {
        Prog.AddStar(4);
        // The copy is made while the file is still sound, and therefore holds the four stars.
        if (hasCopy) File.Copy(PathProvider.Prog.GetList(), PathProvider.Prog.GetRemoteFile());
        File.WriteAllText(PathProvider.Prog.GetList(), file);
        app.Restart();
        Assert.Equal(stars, Prog.GetRecords().starNum);
        // Taking the notice also clears it, so the parent is told once. An empty file without a
        // copy gives no notice at all.
        Assert.Equal((notice, null), (Prog.TakeCopyNotice(), Prog.TakeCopyNotice()));
        // The file on disk must be sound again too, not just the records in memory.
        Assert.Equal(stars, ProgMgr.ReadSound(File.ReadAllBytes(PathProvider.Prog.GetList()))!.starNum);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AFinishedAdventureCountsItsCharactersOnce(bool storyEndsFirst)
    {
        Prog.FinishTask("a", 0.125f);
        // Progress is kept to two decimals: 0.125 lies exactly halfway and becomes 0.12. The
        // poem's characters are not counted before the adventure is finished.
        Assert.Equal((0.12f, 0), (Prog.GetProg().prog_rpg, Prog.GetRecords().readCharNum));
        if (storyEndsFirst) Prog.FinishRPG(20);
        Prog.FinishTask("b", 1);
        // The end is reported by the last task and by FinishRPG, in either order or twice, yet 20
        // characters are added once. The finished adventure is half of the total, hence 0.5.
        Prog.FinishRPG(20);
        Assert.Equal((0.5f, true, 20), (Prog.GetProg().prog, Prog.GetProg().isRPGFinished, Prog.GetRecords().readCharNum));
    }

    [Fact]
    public void ARewrittenCharacterKeepsItsBestAndMustGoUpAgain()
    {
        // Setting isUpdate stands for a finished upload; writing the character again must reset
        // it, or the new picture would stay on the device.
        Prog.FinishChar(0, "月", 5, 1).info.isUpdate = true;
        var again = Prog.FinishChar(0, "月", 3, 1);
        Assert.Equal((3, 5, false), (again.score, again.bestScore, again.info.isUpdate));
        Assert.Equal([5, 3], Assert.Single(Prog.GetRecords().chars).scores);

        using var drawn = new Texture(4, 4);
        Saves.Write(PathProvider.Prog.GetImage("p", 0), drawn.ToPng());
        using var picture = Prog.GetImg("p", 0);
        Assert.Equal(4, picture!.Width);
        Prog.RemoveChar(0);
        Assert.Null(Prog.GetImg("p", 0));
        // Removing the character takes its record and picture, but the poem stays marked as
        // written.
        Assert.True(Prog.GetProg() is { chars: [], isWriteFinished: true });
    }

    [Fact]
    public void APictureForACellComesAtItsSizeAndOnlyADamagedOneIsSetAside()
    {
        var path = PathProvider.Prog.GetImage("p", 0);
        using (var sheet = new Texture(760, 760)) Saves.Write(path, sheet.ToPng());
        var cell = World.Add(new Node("Cell"));
        // A failed load gives the default pair here, so the comparison fails with a message
        // instead of a null error.
        Assert.Equal((256, cell), Load(cell) is { } picture ? (picture.Width, picture.Owner) : default);

        Saves.Write(path, [1, 2, 3]);
        var gone = World.Add(new Node("Gone"));
        var late = app.Finish(() =>
        {
            var load = Prog.GetImgAsync("p", 0, 256, gone);
            // The owner goes while the load is under way. The result must be null, and the file
            // must stay where it is, since this load is no proof of damage.
            gone.DestroyNow();
            return load;
        });
        Assert.Equal((null, true), (late, Saves.Exists(path)));

        // With a living owner the same three bytes are found unreadable, and the file is moved
        // aside under a new name.
        Assert.Null(Load(cell));
        Assert.Equal((false, true), (Saves.Exists(path), File.Exists(path + ".damaged")));

        Texture? Load(Node owner) => app.Finish(() => Prog.GetImgAsync("p", 0, 256, owner));
    }

    [Theory, InlineData(0.59f, 1), InlineData(0.6f, 2), InlineData(0.8f, 3)]
    public void TheRangeFollowsTheBestScore(float best, int range)
    {
        Prog.FinishCopy(best, stars: 4);
        // A worse second copy must not lower the range, but its star still counts: 4 + 1 = 5.
        Prog.FinishCopy(0.1f, stars: 1);
        app.Restart();
        Assert.Equal((range, 0, 5), (Prog.GetRange("p"), Prog.GetRange("other"), Prog.GetRecords().starNum));
    }

    [Fact]
    public void EachLearningDayIsRecordedOnce()
    {
        // The steps add up to 0, 5 and 17 hours after the start, so the first two visits share a
        // date and the third falls on the next day.
        foreach (var hours in new[] { 0, 5, 12 })
        {
            app.Calendar.Advance(TimeSpan.FromHours(hours));
            app.Restart();
            Prog.GetRecords();
            app.Wait(0.2f);
        }

        Assert.Equal(["2026-04-18", "2026-04-19"], Prog.GetRecords().daysInDate);
    }

    /// <summary>
    /// A file can be damaged and still be valid JSON: {} lacks what a progress file must have, and
    /// is treated like the torn one.
    /// </summary>
    [Theory, InlineData("{\"info\":{\"id\":\"u\"},\"starN"), InlineData("{}")]
    public void ADamagedFileIsSetAside(string damage)
    {
        var path = PathProvider.Prog.GetList();
        File.WriteAllText(path, damage);
        Assert.Single(Prog.GetRecords().avatars);
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void WorkDoneOnAReadOnlyDiskIsSavedOnceItCanBe()
    {
        app.BeforeFileStep = (_, _) => throw new UnauthorizedAccessException();
        Prog.AddStar(2);
        new Child(app).WaitFor(SaveWarning.Text);
        // The first two stars are in memory alone at this point, so updating the user must not
        // lose them to a reload: 2 + 3 = 5.
        Prog.UpdateUser();
        Prog.AddStar(3);

        app.BeforeFileStep = null;
        // No call to Prog is made in between, so the save has to be retried by itself.
        app.Wait(Saves.RetrySeconds);
        Assert.Contains("\"starNum\":5", File.ReadAllText(PathProvider.Prog.GetList()));
        app.Restart();
        Assert.Equal(5, Prog.GetRecords().starNum);
    }
}
