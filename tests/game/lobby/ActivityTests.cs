/*
 * Checks the lobby's activity panel: paying out a gift, switching tabs, choosing which activities
 * to list, and the dot that marks unread ones. Tests that need a list of their own call Offer
 * first, because it restarts the app, and only then set up records and Enter.
 */
using Activity;

namespace Tests.Game.Lobby;

public class ActivityTests : LobbyTest
{
    [Fact]
    public void TwoQuickTapsPayAGiftOnceAndItStaysTaken()
    {
        Enter();
        Child.Tap("活动");
        DoubleTap("领取");
        Assert.Equal(30, Records.starNum);

        App.Restart();
        Enter();
        Child.Tap("活动");
        Child.WaitFor("已领取");
        Assert.False(Child.CanTap("领取"));
        Assert.Equal(30, Records.starNum);
    }

    [Fact]
    public void APageWhoseTabWasLeftNeverAppears()
    {
        Enter();
        Child.Tap("活动");
        Child.WaitFor("领取");
        var panel = World.Find<ActivityCtrl>()!;
        // Both choices are made in one call, so the second comes before the page of the first has
        // had time to appear.
        App.Do(() =>
        {
            panel.DisplayContent(0);
            panel.DisplayContent(1);
        });
        Child.Wait(0.5f);

        Assert.NotNull(Assert.Single(panel.contentContainer.Children).GetInChildren<StarAward>());
    }

    /// <summary>
    /// The account dates from 18 April. Day 17 is before that, so "welcome" is hidden; day 19 is
    /// after, so it shows. 31 April does not exist, so the whole download is dropped and the
    /// packaged list stands.
    /// </summary>
    [Theory]
    [InlineData(17, new[] { "missing" })]
    [InlineData(19, new[] { "missing", "welcome" })]
    [InlineData(31, new[] { "posture", "welcome" })]
    public void ALimitedActivityIsForOlderAccountsAndAnImpossibleDateSpoilsTheDownload(int day, string[] shown)
    {
        using var peers = Offer("catalogue/ActivityConfig.json", $$"""
            { "items": [
                { "id": "missing" },
                { "id": "welcome", "isTimeLimited": true, "publishTime": { "year": 2026, "month": 4, "day": {{day}} } }] }
            """);
        Enter();
        UserMgr.Instance.GetUserInfo().createTime = DateTimeUtil.GetTimeStamp(new DateTime(2026, 4, 18, 10, 0, 0));
        Child.Tap("活动");
        Child.Wait(1);

        Assert.Equal(shown, World.FindAll<ActivityThumb>().Select(tab => tab.id));
        // Opening the panel marks just one activity as read, the last in the list.
        Assert.Equal([shown[^1]], Records.activitiesRead);
    }

    // The packaged list holds "posture" and "welcome".
    [Theory]
    [InlineData("posture welcome", """{ "id": "news" }""", true)]
    [InlineData("posture", """{ "id": "posture" }""", false)]
    public void TheLobbysDotFollowsTheDownloadedList(string opened, string downloaded, bool dot)
    {
        using var peers = Offer("catalogue/ActivityConfig.json", $$"""{ "items": [{{downloaded}}] }""");
        // "news" is missing from the opened ids, so the dot shows. In the other case "welcome" is
        // unread too, but the download does not list it, so there is no dot.
        Records.activitiesRead = [.. opened.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Enter();
        Child.Wait(1);
        Assert.Equal(dot, Child.Sees("NewPoint"));
    }
}
