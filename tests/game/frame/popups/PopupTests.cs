/*
 * Checks the toast, the system popup and the content popup that MsgCtrl opens on an empty stage.
 * The tests make overlapping requests and watch which texts stay, which answers reach heard and
 * what becomes of time and input. Closing takes time, so a check on a callback first waits for it
 * to end.
 */
namespace Tests.Game.Frame.Popups;

public class PopupTests : AppTest
{
    private readonly List<string> heard = [];

    public PopupTests() => Show();

    [Theory]
    [InlineData(1f)]
    [InlineData(3.2f)] // while the first is rolling up
    public void ANewToastReplacesTheOldAndGetsItsFullTime(float after)
    {
        MsgCtrl.SetToast("一", null, 3);
        App.Wait(after);
        MsgCtrl.SetToast("二", null, 3);
        // Just under the new toast's 3 seconds. If the first toast's timer still counted, the
        // second would vanish 2 seconds after a replacement made at 1 second.
        App.Wait(2.9f);
        Assert.True(Child.Sees("二") && !Child.Sees("一"));
        App.Wait(0.7f);
        Assert.False(Child.Sees("Toast"));
    }

    [Fact]
    public void OnlyTheFirstAnswerToTheLatestRequestIsCalledAndOnlyAfterTheClose()
    {
        MsgCtrl.SetSysPop("旧", "", "好", "不", () => heard.Add("old"), null);
        MsgCtrl.SetSysPop("新", "", "好", "不", () => heard.Add("yes"), () => heard.Add("no"));
        App.Wait(1.2f);
        // The position is taken before the answer, so the second tap can land there whatever the
        // closing popup shows by then.
        var cancel = Sight.CenterOf(Child.WaitFor("不"));
        Child.Tap("好");
        Child.TapAt(cancel);
        Assert.Empty(heard);
        App.Wait(1);
        Assert.Equal(["yes"], heard);
        Assert.False(Child.Sees("SysPop"));
    }

    [Fact]
    public void ACallbackCanOpenThePopupAgain()
    {
        MsgCtrl.SetSysPop("一", "", "好", "", () => MsgCtrl.SetSysPop("二", "", "再见", "", () => heard.Add("second"), null), null);
        Child.Tap("好");
        // The second popup is opened by the first one's callback, so the end of the first close
        // must not shut it.
        Child.Tap("再见");
        App.Wait(1);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void TheContentPopupHoldsTimeOnlyWhileItIsOpen()
    {
        var pop = MsgCtrl.SetContentPop("", "短", "确定", "", () => heard.Add("yes"), null).Need<ContentPop>();
        Assert.False(Dispatcher.Enabled);
        App.Wait(1.2f);
        // The popup must finish opening although it slows time to a thousandth, and an empty
        // cancel label must give no button.
        Assert.True(Time.Scale == 0.001f && pop.scrollRt!.Height < 100 && !Child.Sees("Cancel"));

        // The open popup is reused: pop must take the long text and grow.
        MsgCtrl.SetContentPop("", new string('长', 500), "确定", "", () => heard.Add("yes"), null);
        pop.ShowCloseBtn();
        App.Wait(1.2f);
        Assert.True(pop.scrollRt.Height > 500);
        Child.Tap("关闭");
        App.Wait(1);
        Assert.True(Time.Scale == 1 && Dispatcher.Enabled && heard.Count == 0);

        MsgCtrl.SetContentPop("", "", "确定", "", null, null);
        App.Wait(1.2f);
        // Destroying an open popup skips its normal close, and time must still come back.
        pop.Node.DestroyNow();
        Assert.Equal(1, Time.Scale);
    }
}
