/*
 * Checks the small helpers for dates, texts, ciphers, logging, parallel routines and object pools.
 * xUnit builds the class anew for each case, so each gets its own Playground, whose settings
 * supply the key and vector that the cipher test rests on. The date and routine tests read the
 * Playground's clock instead of the real one.
 */
using Env = Game.Frame.Config.Environment;

namespace Tests.Game.Frame.Util;

public sealed class UtilTests : IDisposable
{
    private const int Hour = 3600, Day = 24 * Hour;

    private readonly Playground app = new(new Settings([new("crypt.key", "0123456789abcdef"), new("crypt.iv", "AQIDBAUGBwg=")]));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Ages are rounded down: a minute short of a day is 23 hours, and 8 days less an hour is 7
    /// days. A stamp 5 seconds ahead still reads as just now. The last case prints a date, so it
    /// needs a clock that starts on 18 April 2026.
    /// </summary>
    [Theory]
    [InlineData(-5, "刚刚"), InlineData(59, "刚刚"), InlineData(61, "1分钟前"), InlineData(Day - 60, "23小时前")]
    [InlineData(Day, "昨天"), InlineData(2 * Day, "2天前"), InlineData(8 * Day - Hour, "7天前")]
    [InlineData(9 * Day, "一周前"), InlineData(10 * Day, "2026.4.8")]
    public void AgesReadAsOneWouldSayThem(int seconds, string text) =>
        Assert.Equal(text, DateTimeUtil.GetTimeExpression(DateTimeUtil.GetTimeStamp() - seconds));

    [Fact]
    public void DaysAreLocalAndStampsAreNot()
    {
        // 1:05 at UTC+8 is 17:05 of the day before in UTC. Counted from local midnight the day is
        // 3600 + 300 seconds old; counted from UTC midnight it would be 61500.
        app.Calendar.Now = new(2026, 4, 18, 1, 5, 0, TimeSpan.FromHours(8));
        Assert.Equal(app.Calendar.Now.ToUnixTimeSeconds(), DateTimeUtil.GetTimeStamp());
        Assert.Equal(Hour + 300, DateTimeUtil.GetTimeStamp() - DateTimeUtil.GetTodayTimeStamp());
        Assert.Equal(("2026-04-18", "1:5"), (DateTimeUtil.GetDayString(), DateTimeUtil.GetHour()));
        var yesterday = Time.LocalNow.AddDays(-1);
        Assert.Equal(yesterday, DateTimeUtil.StrToDateTime(DateTimeUtil.DateTimeToStr(yesterday)));
    }

    [Fact]
    public void TextsAreFilteredAndSpeltInCodes()
    {
        Assert.Equal("床前[A1]头发", StringUtil.RemoveDependPinyins("床[chuang2]前[A1]头发[fa5]"));
        Assert.Equal("床[a] 前", StringUtil.RemoveSymbols("《床[a] \u3000前》、。"));
        Assert.Equal(("41_42", "AB"), (StringUtil.StrToASCII("AB"), StringUtil.ASCIIToStr("65_66")));
        // The codes are the two GB2312 bytes of the character, C4 and E3; UTF-8 would give three.
        Assert.Equal(("C4E320", "&#xc4;&#xe3;"), (StringUtil.GetHexFromChs("你"), StringUtil.Str2Hex("你")));
        Assert.Equal("你\n", StringUtil.HexStringToString(StringUtil.StringToHexString("你\n")));
    }

    [Fact]
    public void ScramblesAndCiphersKeepTheirForm()
    {
        // Three of the seven places vary within a range, so only the form can be checked, and 200
        // calls give a stray letter a chance to show.
        for (var i = 0; i < 200; i++) Assert.Matches("^[A-Y]YWJ[a-y]j[a-y]$", CryptUtil.EasyEncrypt("abc"));
        // This exact text depends on the key and vector in the settings above; the round trip
        // below would hold with others too.
        Assert.Equal("""{"data":"8H8mkVxuve0="}""", CryptUtil.SetData("诗"));
        Assert.Equal("诗", CryptUtil.GetData(CryptUtil.SetData("诗")));
        Assert.Equal("诗", CryptUtil.TripleDESDecrypt(CryptUtil.TripleDESEncrypt("诗", "k", true), "k", true));
    }

    [Theory]
    [InlineData(Env.DEV, "dev", "dev error"), InlineData(Env.RELEASE, "release", "release error")]
    public void LogLinesFollowTheEnvironment(Env env, string info, string error)
    {
        API.Instance.env = env;
        LogUtil.ToEditor("editor");
        LogUtil.ToDev("dev");
        LogUtil.ToRelease("release");
        LogUtil.ErrToDev("dev error");
        LogUtil.ErrToRelease("release error");
        Assert.Equal([info, error], app.Log.Lines);
    }

    [Fact]
    public void WaitAllRunsItsRoutinesSideBySide()
    {
        // One after another the three would take 4.5 seconds; together they take as long as the
        // longest, 2.
        app.Finish(PoemMgr.Instance.WaitAll(Lasting(1), Lasting(2), Lasting(1.5f)));
        Assert.Equal(2, Time.Now, 0.05);

        static IEnumerator Lasting(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void APoolReusesItsOldestFreeCopyWhereItStands()
    {
        var pool = new ObjPool(() => new Node { LocalPosition = new(1, 0) });
        var parent = Scenes.Root.Add(new Node { LocalPosition = new(10, 0) });
        var (a, b) = (pool.GetObj(parent), pool.GetObj(parent, initActive: false));
        // With two copies in use the valid indexes are 0 and 1, so 2 and -1 must change nothing.
        pool.RecycleAt(2);
        pool.RecycleAt(-1);
        Assert.Equal([a, b], pool.inUseList);

        pool.Recycle(a);
        // A copy recycled twice must stand in the pool once, or two callers could be given the
        // same node.
        pool.Recycle(a);
        pool.RecycleAll();
        Assert.Equal([a, b], pool.poolList);
        Assert.Same(a, pool.GetObj(Scenes.Root));
        // The copy stood at 1 under a parent at 10. Moved to the root it keeps its place in the
        // world, so its local X becomes 11.
        Assert.Equal((true, new Vector2(11, 0)), (a.Active, a.LocalPosition));

        pool.Clear();
        app.Step();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
    }
}
