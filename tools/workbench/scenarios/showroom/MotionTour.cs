/*
 * Leads the child through the animation, effect and upright pages, taking shots in mid-motion and
 * checking what can be tapped or seen. Play registers the pages first, because the next buttons
 * load them by name. It expects the widget page to be open, and each step ends where the next one
 * begins. Waits for a cover to be gone separate the pages, since a cover keeps taps from what lies
 * beneath.
 */
namespace Workbench.Scenarios.Showroom;

/// <summary>The part of the showroom that moves: covers, animations, the guide hand, touch effects and visual effects.</summary>
internal sealed class MotionTour(Child child)
{
    public void Play()
    {
        Scenes.Register(AnimationPage.Scene, AnimationPage.Build);
        Scenes.Register(EffectPage.Scene, EffectPage.Build);
        Scenes.Register(PortraitPage.Scene, PortraitPage.Build);
        // A level device gives the tilting exhibit a known start; WatchEffects turns it to 60
        // between its first two shots.
        child.App.Device.Yaw = 0;
        PassTheGate();
        WatchAnimations();
        WatchEffects();
        TurnUpright();
    }

    private void PassTheGate()
    {
        child.Tap("下一页");
        child.Wait(0.2f);
        child.Shot("gate-closing");
        child.Wait(0.8f);
        child.Expect(!child.CanTap("下一页"), "the gate keeps the pointer from the page");
        child.Shot("gate");
        child.WaitUntilGone("GateCanvas");
    }

    private void WatchAnimations()
    {
        child.Shot("animations-arriving");
        child.WaitFor("Hand");
        child.Tap("Jelly");
        child.Tap("Deer");
        child.Wait(0.25f);
        child.Shot("animations");
        child.Tap("Hinted");
        child.Expect(!child.Sees("Hand"), "a tap where the hand points sends it away");
        child.WaitUntilGone("Deer");

        ClickCanvas.Instance.Init();
        child.Wait(0.1f);
        child.Drag(new(300, 1000), new(700, 960), 0.3f);
        child.Press(new(1300, 980));
        // Bends the stroke downwards in 14 moves, ending at (1636, 931). The finger is lifted only
        // after the shot, so the touch effect is caught in mid-stroke.
        for (var i = 1; i <= 14; i++) child.MoveTo(new(1300 + 24 * i, 980 - i * i / 4f));
        child.Shot("touch");
        child.Release();
        // Put away here so that the touch effects do not appear in the later shots.
        ClickCanvas.Instance.Hide();

        child.Tap("下一页");
        child.Wait(0.1f);
        child.Shot("fade");
        child.WaitUntilGone("FadeCanvas");
    }

    private void WatchEffects()
    {
        child.Wait(2);
        child.Shot("effects-waiting");
        child.App.Device.Yaw = 60;
        // Tapped one after another without a wait, so that a single shot catches these effects
        // together. The names are the exhibits' captions.
        foreach (var card in new[] { "风吹", "灯光", "领奖", "现身", "烟花", "消融", "聚星" }) child.Tap(card);
        child.Wait(0.3f);
        child.Shot("effects");
        child.Expect(child.Sees("Poet"), "the poet has stepped out of the light");

        var butterfly = child.WaitFor("Butterfly");
        child.Drag(Sight.CenterOf(butterfly), new(1400, 980));
        child.Expect(Vector2.Distance(Sight.CenterOf(butterfly), new(1400, 980)) < 1, "the butterfly follows the finger");
        child.Tap("Goose");
        child.Shot("effects-after");
    }

    private void TurnUpright()
    {
        child.Tap("下一页");
        child.Wait(1);
        child.Shot("gate-upright");
        child.WaitUntilGone("GateCanvas");
        child.Tap("打开");
        child.WaitFor("休息一下");
        child.Wait(0.1f);
        child.Shot("panel");

        var flower = World.Find<FlowerTrans>()!;
        // The flower is driven by hand in two halves: it is prepared while the panel is still
        // open, and it plays only once the panel is gone, so the page has changed behind it.
        flower.PreTransAction(MainCanvas.Find()!);
        child.Tap("好的");
        child.WaitUntilGone("休息一下");
        var opening = flower.StartRoutine(flower.TransAction());
        child.Wait(0.38f);
        child.Shot("flower");
        // The flower has to finish before the back button is tapped.
        child.App.WaitUntil(() => opening.IsDone);

        child.Tap("返回");
        child.WaitFor("小魔法");
        child.Expect(Screen.Orientation == Orientation.Automatic, "going back turns the screen again");
    }
}
