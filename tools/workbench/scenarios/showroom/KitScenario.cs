/*
 * Works through the showroom in one run: the widgets, the pop-ups, the moving pages and the
 * loading panels. The steps depend on their order, since each starts from the page that the one
 * before left open. WorkControls ends by day, OpenPopups closes what it opened, and MotionTour
 * starts from the widget page's next button. The tour ends on the effects page, so
 * ShowLoadingPanels loads the widgets anew.
 */
using Workbench.Scenarios.Home;

namespace Workbench.Scenarios.Showroom;

/// <summary>Works every widget, pop-up, cover and effect that the screens are made of.</summary>
public sealed class KitScenario : Scenario
{
    public override string Name => "kit";

    protected override void Play(Child child)
    {
        Scenes.Register("Widgets", WidgetPage.Build);
        Scenes.Load("Widgets");
        child.Wait(0.2f);
        child.Shot("widgets");
        WorkControls(child);
        OpenPopups(child);
        new MotionTour(child).Play();
        ShowLoadingPanels(child);
    }

    private static void WorkControls(Child child)
    {
        child.Tap("Music");
        child.Tap("Agree");
        var handle = Sight.CenterOf(child.WaitFor("Handle"));
        // The slider starts at 0.3, and 274 units must bring it to 0.8, so the full travel is 548
        // of the bar's 620. A new width or starting value in WidgetPage needs a new distance here.
        child.Drag(handle, handle + new Vector2(274, 0));
        child.Expect(Math.Abs(child.WaitFor("Size").Need<Slider>().Value - 0.8f) < 0.01f, "the slider follows the finger");
        child.Tap("Password");
        child.Type("secret");
        child.Tap("Phone");
        // The space and the x must be dropped by the digits-only field, which leaves exactly its
        // limit of 11 characters.
        child.Type("138 0013x8000");
        child.Expect(child.Sees("13800138000") && !child.Sees("secret"), "the phone number shows and the password does not");
        child.Shot("widgets-worked");
        child.Tap("夜晚");
        child.Wait(0.2f);
        child.Shot("widgets-night");
        child.Tap("白天");
    }

    private static void OpenPopups(Child child)
    {
        child.Tap("提示");
        child.Wait(0.6f);
        child.Shot("toast");
        child.WaitUntilGone("Toast");

        child.Tap("询问");
        child.Wait(1.3f);
        // The button is still on the page, so failing to reach it shows that the pop-up takes the
        // pointer.
        child.Expect(!child.CanTap("提示"), "a pop-up covers the page");
        child.Shot("system-pop");
        child.Tap("取消");

        child.Tap("长文");
        child.Wait(1.3f);
        child.Shot("content-pop");
        child.Tap("确定");
        child.WaitUntilGone("ContentPop");
    }

    private static void ShowLoadingPanels(Child child)
    {
        const int megabyte = 1 << 20;
        using var peers = new PeerServer();
        // Two files of equal size make the expected figures simple: with one done, 2.00M of 4.00M
        // and a bar at 0.5.
        peers.Publish("first.bin", new byte[2 * megabyte], "launch_download");
        peers.Publish("second.bin", new byte[2 * megabyte], "launch_download");
        child.Connect(peers);
        Scenes.Register("Widgets", WidgetPage.Build);
        Scenes.Load("Widgets");

        Router.Instance.ShowLoading();
        child.Wait(0.3f);
        child.Expect(child.Sees("正在加载……") && !child.CanTap("提示"), "the loading panel covers the page");
        child.Shot("loading");
        Router.Instance.HideLoading();
        child.WaitUntilGone("正在加载……");

        // Holding the second file's request freezes the download halfway for the checks and the
        // shot. The hold must end before the wait below, which needs the download to finish.
        using (var held = new HeldRequest(peers, "/content/second.bin"))
        {
            child.App.Do(() => AddrMgr.Instance.StartRoutine(AddrMgr.Instance.LaunchDownload()));
            held.AwaitArrival(child.App);
            child.WaitFor("正在下载：2.00M/4.00M");
            child.Expect(World.Find<UpdateCtrl>()!.progBar.Value == 0.5f, "the bar stands at the first of two files");
            child.Shot("downloading");
        }

        child.WaitUntilGone("正在下载");
    }
}
