/*
 * Checks that a press draws no touch effect while the copybook or the map is open, and draws one
 * again on the screen that follows. The constructor starts the click canvas, each test then enters
 * one of the two, and PressShows is asked once inside and once after leaving.
 */
using Tests.Game.Writing.Copybook;
using Workbench.Harness;

namespace Tests.Game.Frame.Touch;

/// <summary>The copybook and the map do without touch effects, which come back on the screens after them.</summary>
public sealed class TouchEffectsReturnTests : CopybookTest
{
    public TouchEffectsReturnTests()
    {
        App.Do(ClickCanvas.Instance.Init);
        App.Step(3);
    }

    [Fact]
    public void AfterTheCopybook()
    {
        Open();
        Assert.False(PressShows());
        Child.Tap("返回");
        Child.Tap("确定");
        App.WaitUntil(() => Scenes.Current == "Lobby");
        Assert.True(PressShows());
    }

    [Fact]
    public void AfterTheMap()
    {
        App.Finish(PoemMgr.Instance.Init());
        App.Do(() => Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD));
        App.WaitUntil(() => World.Find<global::Game.Adventure.RPG_Mgr>() is not null);
        Child.Wait(0.5f);
        Child.CloseGuide();
        Assert.False(PressShows());
        Child.Tap("暂停");
        Child.Tap("首页");
        App.WaitUntil(() => Scenes.Current != "Map", 20);
        Assert.True(PressShows());
    }

    private bool PressShows()
    {
        // A press during a scene change could fall on either screen, so the router has to be idle
        // first.
        App.WaitUntil(() => Router.Instance.status == RouterStatus.NONE);
        Child.Press(new(300, 300));
        App.Step(2);
        // The answer is taken while the finger is still down, two frames into the press; after the
        // release and the wait the effect may be gone.
        var shown = Child.Sees("PressEffect");
        Child.Release();
        App.Wait(0.6f);
        return shown;
    }
}
