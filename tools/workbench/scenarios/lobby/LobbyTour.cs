/*
 * Walks the lobby's panels, the hub and the catalogue, checking records, stars and badges on the
 * way. The steps share one child and the saved records, and they lean on one another: the gift's
 * 30 stars pay for the avatar, and LookAround looks for a 咏鹅 record that earlier work must have
 * left. LookAround and LookIntoPanels use their light argument just to name pictures, so the
 * caller sets the theme first.
 */
using Game.Lobby.Courses;
using Game.Lobby.Records;

namespace Workbench.Scenarios.Lobby;

/// <summary>The lobby's own part of <see cref="LobbyScenario"/>. Each step starts and ends in the lobby.</summary>
internal sealed class LobbyTour(Child child)
{
    /// <summary>
    /// Asked for at each use, so a check reads the records as they stand then.
    /// </summary>
    private static ProgRecords Records => ProgMgr.Instance.GetRecords();

    public void TakeTheGift()
    {
        child.Expect(child.Sees("NewPoint"), "a dot tells of unread activities");
        child.Tap("活动");
        child.WaitFor("+30");
        child.Shot("activity-gift");
        child.Tap("领取");
        child.Wait(0.3f);
        // A counter of exactly 30 holds just for a family that had no stars before the gift.
        child.Expect(child.Sees("已领取") && child.WaitFor("Stars").Need<Label>().Text == "30", "the gift is on the star counter");
        child.Shot("activity-gift-taken");
        child.Tap("posture");
        child.WaitFor("一拳");
        child.Shot("activity-posture");
        child.Tap("关闭");
        child.WaitForLobby();
        child.Expect(!child.Sees("NewPoint"), "the dot goes once all are read");
    }

    public void BuyAnAvatar()
    {
        // At least two of the three must be unowned, as the first is bought and the second
        // refused. With Avatar_15 owned, 16 is bought and 17 refused.
        var forSale = new[] { "Avatar_15", "Avatar_16", "Avatar_17" }.Except(Records.avatars).ToList();
        child.Tap("Avatar");
        child.WaitFor(forSale[0]);
        child.Wait(0.1f);
        child.Shot("shop");
        child.Tap(forSale[0]);
        child.Wait(1.3f);
        child.Shot("shop-question");
        child.Expect(child.Sees("Offer"), "the question shows the face it is about");
        child.Tap("兑换");
        child.WaitFor("兑换成功");
        child.Wait(0.6f);
        // The price has to use up the whole gift, which leaves nothing for the second avatar and
        // brings on the refusal below.
        child.Expect(Records.avatarId == forSale[0] && Records.starNum == 0, "the avatar is paid for and in use");
        child.Shot("shop-bought");
        child.Tap(forSale[1]);
        child.WaitFor("星星不足哦");
        child.Expect(!child.Sees("Offer"), "the face of the last question has gone with it");
        child.Tap("知道了");
        child.Tap("关闭");
        child.WaitForLobby();
    }

    /// <summary>
    /// Nothing is written here: opening the hub and being turned away from the report is enough to
    /// leave a record.
    /// </summary>
    public void BeginAPoem()
    {
        child.OpenCatalogue();
        child.Shot("catalogue");
        child.OpenPoem("静夜思");
        child.Tap("报告");
        child.WaitFor("先完成前面的学习，才能解锁喔");
        child.Wait(0.5f);
        child.Shot("hub-locked");
        LeaveHub();
        child.Expect(child.Sees("《静夜思》") && child.Sees("Question"), "the poem has a record, with no character yet");
    }

    /// <summary>Stands in for a week of lessons, which other scenarios play. The lobby shows it on its next visit.</summary>
    public void RememberEarlierWork()
    {
        foreach (var (id, score) in new[] { ("06_018_0004", 0.5f), ("06_003_0001", 0.9f), ("06_025_0003", 0.7f) })
        {
            child.App.Do(() => Practice.Finish(id, score));
            // The day moves on after each poem, so the three finishes fall on successive days and
            // the lobby is next seen a day after the last.
            child.App.Calendar.Advance(TimeSpan.FromDays(1));
        }
    }

    public void LookAround(string light)
    {
        child.WaitForLobby();
        child.Shot($"records-{light}");
        child.Expect(child.ScrollToRecord("咏鹅").Need<RecordItem>().charImage.Sprite is not null, "a record shows the writing");
        child.OpenRecord("咏鹅");
        child.Expect(!child.Sees("Lock") && !child.Sees("冒险"), "a finished copybook opens the report");
        child.Shot($"hub-{light}");
        LeaveHub();

        child.OpenCatalogue();
        child.Expect(child.ScrollToPoem("咏鹅").Need<CourseListItem>().badge.Node.Active, "a finished poem has its medal");
        child.Shot($"catalogue-medals-{light}");
        child.Tap("五年级");
        // The cell it gives is not used; the call is made for its scrolling, and it fails if the
        // list ends without the poem.
        child.ScrollToPoem("秋夜将晓出篱门迎凉有感");
        child.Shot($"catalogue-far-{light}");
        child.Tap("返回");
        child.WaitForLobby();
    }

    public void LookIntoPanels(string light)
    {
        foreach (var (button, shot) in new[] { ("活动", "activity"), ("Avatar", "shop") })
        {
            child.Tap(button);
            child.Wait(0.5f);
            child.Shot($"{shot}-{light}");
            child.Tap("关闭");
        }
        child.WaitForLobby();
    }

    private void LeaveHub()
    {
        child.Tap("返回");
        child.WaitForLobby();
    }
}
