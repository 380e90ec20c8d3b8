/*
 * Checks how progress from the server is merged into the progress on the device. Local work is
 * made through ProgMgr, the remote side is built by Remote and Char, and pictures carry a number
 * that tells where they came from: 1 or 2 for the child's own, 9 for an uploaded one. The
 * constructor logs in as user u, sets poem p and waits for the first sync, which has to be over
 * before a test puts pictures in the store.
 */
using Tests.Game.Services.Store;

namespace Tests.Game.Services.Progress;

public sealed class MergeTests : IDisposable
{
    private readonly Playground app = new();

    public MergeTests()
    {
        UserMgr.Instance.RemoteUserInfo(new() { userId = "u", token = "t" });
        PoemMgr.Instance.SetCurrPoem(new() { poemId = "p" });

        // The first sync of a run uploads what it finds, and would race with the pictures that the tests put in the store.
        var api = API.Instance;
        app.Step(5);
        app.WaitUntil(() => !api.isSynchronizingProg);
    }

    private static ProgMgr Prog => ProgMgr.Instance;
    private static ProgRecords Local => Prog.GetRecords();

    public void Dispose() => app.Dispose();

    [Fact]
    public void SetsAreJoinedAndCountersTakeTheLarger()
    {
        (Local.gameChars, Local.starNum, Local.days, Local.daysInDate, Local.chars) = ("山水", 9, [1, 2], ["a", "b"], [new("山")]);
        Prog.AddItem("pen", 2, ItemType.PROP);
        // Counters take the larger value and are not added up: 9 stars against 4 stay 9, and 2
        // pens against 5 become 5. Days and their dates are joined as pairs, so the two lists must
        // stay in step.
        Finish(() => Prog.MergeRemoteDataAsync(new()
        {
            gameChars = "水月月",
            starNum = 4,
            readCharNum = 20,
            days = [2, 3],
            daysInDate = ["b", "c"],
            chars = [new("月")],
            bagItems = [new("pen") { nums = 5 }, new("ink") { nums = 1 }],
            avatarId = "other",
            avatars = ["other"],
        }));
        // The restart makes the checks read what the merge saved, not what it left in memory.
        app.Restart();

        Assert.Equal(("山水月", 9, 20), (Local.gameChars, Local.starNum, Local.readCharNum));
        Assert.Equal([(1, "a"), (2, "b"), (3, "c")], Local.days.Zip(Local.daysInDate));
        Assert.Equal(["山", "月"], Local.chars.Select(entry => entry.c));
        Assert.Equal([5, 1], Local.bagItems.Select(item => item.nums));
        // The avatar in use stays the local one; the remote one just joins the list of those
        // owned.
        Assert.Equal([Local.avatarId, "other"], Local.avatars);
    }

    [Fact]
    public void ANewerPoemGivesWhatItIsAheadIn()
    {
        Prog.FinishTask("a", 0.5f);
        Write(0, 1);
        Write(1, 1);
        // The poem and character 0 are ten units newer than the local ones, character 1 is equally
        // old, and character 2 is older but unknown here. So 0 and 2 come from the remote side
        // with picture 9, and 1 keeps its own score and picture.
        var remote = Remote("p", age: -10, Char(0, age: -10), Char(1, age: 0), Char(2, age: 50));
        remote.list[0].SetScore(0.9f);
        (remote.list[0].prog_copy, remote.list[0].isWriteFinished, remote.list[0].finishTasks) = (1, true, ["b"]);
        Upload(0, 1, 2);
        Finish(() => Prog.MergeRemoteDataAsync(remote));

        var poem = Prog.GetProg();
        // The adventure's 0.5 is kept and the copy's 1 is taken, which makes the total (0.5 + 1) /
        // 2 = 0.75. The remote score of 0.9 gives range 3.
        Assert.Equal((0.5f, 0.75f, true, 3), (poem.prog_rpg, poem.prog, poem.isWriteFinished, poem.range));
        Assert.Equal(["a", "b"], poem.finishTasks);
        Assert.Equal([(4, true, 9), (2, false, 1), (4, true, 9)],
            poem.chars.Select(c => (c.score, c.info.isUpdate, Picture(c.index))));
    }

    [Theory, InlineData(true, 3), InlineData(false, 2)]
    public void APoemAsOldAsTheLocalOneStillGivesTheCharactersOnlyItHas(bool hasWork, int characters)
    {
        // This creates the local record, so the remote poem of age 0 meets one that is no older
        // than itself.
        Prog.GetProg();
        if (hasWork) Write(0, 1);
        Finish(() => Prog.MergeRemoteDataAsync(Remote("p", age: 0, Char(1, age: 0), Char(2, age: 0))));
        Assert.Equal(characters, Prog.GetProg().chars.Count);
    }

    [Fact]
    public void AMissingPictureIsFetchedLaterUnlessTheChildHasWrittenItAgain()
    {
        Write(0, 1);
        // Nothing has been uploaded yet, so both pictures are missing. Character 0 keeps its old
        // picture for the time being, and the merge must remember what it still owes.
        Finish(() => Prog.MergeRemoteDataAsync(Remote("p", age: -10, Char(0, age: -10), Char(1, age: -10))));
        Assert.Equal(1, Picture(0));
        // New work on character 1 cancels its debt; the later fetch must not replace this picture.
        Write(1, 2);

        // The debt has to survive a restart, since the fetch may come in a later run.
        app.Restart();
        Upload(0, 1);
        Finish(Prog.FetchOwedPicturesAsync);
        Assert.Equal((9, 2), (Picture(0), Picture(1)));
    }

    [Fact]
    public void AnIdThatCouldSteerAPathIsLeftOut()
    {
        Finish(() => Prog.MergeRemoteDataAsync(Remote("../../x", age: 0, Char(0, age: 0))));
        // The id becomes part of file paths, so a record whose id climbs out of its folder is
        // dropped whole.
        Assert.Empty(Local.list);
    }

    [Fact]
    public void AUserSwitchDuringTheMergeLeavesTheNewUserAlone()
    {
        Upload(0);
        // The merge is started but not finished here, so the switch of user falls into the middle
        // of it.
        var merge = app.Do(() => Prog.MergeRemoteDataAsync(Remote("p", age: 0, Char(0, age: 0))));
        UserMgr.Instance.RemoteUserInfo(new() { userId = "other", token = "t" });
        Finish(() => merge);
        Assert.Empty(Local.list);
        Assert.Equal(0, Picture(0));
    }

    /// <summary>
    /// The age is taken off the present time: a positive one makes the record older, a negative one
    /// newer than anything written now.
    /// </summary>
    private static ProgRecords Remote(string poemId, int age, params List<CharRecord> chars) =>
        new() { list = [new() { info = new(poemId) { updateTime = DateTimeUtil.GetTimeStamp() - age }, chars = chars }] };

    /// <summary>
    /// The score of 4 differs from the 2 that Write gives, so a check can tell which side won.
    /// </summary>
    private static CharRecord Char(int index, int age) =>
        new("月") { index = index, score = 4, info = { updateTime = DateTimeUtil.GetTimeStamp() - age } };

    private static void Write(int index, byte picture)
    {
        Saves.Write(PathProvider.Prog.GetImage("p", index), MarkedPicture.Of(picture));
        Prog.FinishChar(index, "月", score: 2, precent: 0.1f);
    }

    private static int Picture(int index) => MarkedPicture.MarkIn(Saves.Read(PathProvider.Prog.GetImage("p", index)));

    private void Upload(params int[] indexes)
    {
        foreach (var index in indexes)
            Assert.True(app.Finish(() => API.Instance.GetCos().Upload($"u/p/{index}.png", MarkedPicture.Of(9))));
    }

    /// <summary>
    /// The playground's Finish is given a task with a result here, so a plain task is wrapped and
    /// returns true.
    /// </summary>
    private void Finish(Func<Task> start) => app.Finish(async () =>
    {
        await start();
        return true;
    });
}
