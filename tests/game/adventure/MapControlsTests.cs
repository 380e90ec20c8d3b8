/*
 * Exercises the controls over the map without a map behind them: stick, pause panel, picture,
 * guide film and the flyer that ends an adventure. The base class builds the controls afresh for
 * each test and exposes them as Ui and Clip. Tests act by touch, by direct calls or by broadcast
 * messages, then let time pass, since much of the result appears over several frames.
 */
using Game.Adventure.Controls;
using RPG.Module.Map;

namespace Tests.Game.Adventure;

public class MapControlsTests : MapLayerTest
{
    [Fact]
    public void HidingTheControlsLetsGoOfTheStickAndHoldsThePhysics()
    {
        // The press lands 80 units right of the centre, which gives the stick a direction that
        // hiding must clear.
        Child.Press(Sight.CenterOf(Ui.joystick.Node) + new Vector2(80, 0));
        Assert.NotEqual(Vector2.Zero, Ui.joystick.Direction);

        MsgV2.Broadcast(EventField.StoryEvent, "HideAllUI");
        Assert.False(Physics2D.Automatic || Child.Sees("诗画") || Child.Sees("百宝箱") || Ui.progressCtrl.Node.Active);

        MsgV2.Broadcast(EventField.RPG, "ShowAllUI");
        Assert.Equal(Vector2.Zero, Ui.joystick.Direction);
        Assert.True(Physics2D.Automatic && Child.CanTap("诗画") && Child.CanTap("百宝箱"));
    }

    [Fact]
    public void ThePausePanelHoldsTimeAndTheVoiceEveryTime()
    {
        var voice = AudioRoutine.Instance;
        App.Do(() => voice.StartRoutine(voice.Play(Catalog.Read<ItemDataSet>("冰冻花").descClip)));
        // The second round shows that resuming leaves the voice and the time scale fit to be
        // paused again.
        for (var pause = 0; pause < 2; pause++)
        {
            Child.Tap("暂停");
            App.Wait(20);
            Assert.True(Time.Scale < 0.01f && !voice.IsPlaying());
            Child.Tap("继续");
            Child.WaitUntilGone("Pause");
            Assert.True(Time.Scale == 1 && voice.IsPlaying());
        }
    }

    [Fact]
    public void ThePictureFillsInPieceByPieceAndIsWholeAgainAfterAnUnfinishedReplay()
    {
        // Four pieces share the whole: 0.375 × 4 = 1.5, so one is full and the next half full.
        Assert.Equal([1, 0.5f, 0, 0], PiecesAfter(() => Clip.SetPrecent(0.375f)));
        Assert.Equal([1, 1, 1, 1], PiecesAfter(() => Clip.SetPrecent(1)));
        // Going back from 1 to 0.5 empties the third piece but leaves the fourth as it was. That
        // is the unfinished replay from which ResetPos must recover.
        Assert.Equal([1, 1, 0, 1], PiecesAfter(() => Clip.SetPrecent(0.5f)));
        Assert.Equal([1, 1, 1, 1], PiecesAfter(Clip.ResetPos));
    }

    [Fact]
    public void TheGuideOffersItsButtonsOnlyAfterTheFilmAndCanBeOpenedAgain()
    {
        var guide = Ui.Node.Need<MapGuideVideoCtrl>();
        for (var showing = 0; showing < 2; showing++)
        {
            guide.Node.Active = true;
            App.Step();
            Assert.False(Child.Sees("我会啦"));
            // The long timeout lets the film run to its end, when the buttons come up. Tapping
            // this one plays it again and hides them.
            Child.Tap("再看一遍", timeout: 90);
            Assert.True(guide.videoPlayer.IsPlaying && !Child.Sees("我会啦"));
            Child.Tap("我会啦", timeout: 90);
            Child.WaitUntilGone("GuideVideo");
        }
    }

    [Fact]
    public void OnlyTheHeroBoardsTheFlyerAndEndsTheAdventureOnce()
    {
        var ends = 0;
        MsgV2.Add(EventField.RPG, "完成所有任务", () => ends++);
        var root = World.Add(FlyerLayout.Root()).Need<SubSystemRoot>();
        App.Finish(root.ShowNode());
        var flyer = root.Node.Need<RPG_Flyer>();

        // Both walkers have the same body and collider and differ in name alone, so the name
        // decides who boards. The robot goes first to show that it does not set off the ending.
        var robot = Walker("机器人");
        App.Wait(4);
        Assert.True(robot.Active && ends == 0 && !flyer.gateMidClosed.Active);

        var hero = Walker("芷岚-主角");
        App.Wait(3);
        Assert.True(!hero.Active && ends == 1 && flyer.gateClosed.Active && !Ui.funcCanvas.Active);

        static Node Walker(string name) => World.Add(new Node(name).With(new Body(), new Collider { Radius = 0.3f }));
    }

    private List<float> PiecesAfter(Action change)
    {
        App.Do(change);
        App.Wait(1);
        // A switched-off piece counts as 0, whatever factor it still holds.
        return Clip.clips.ConvertAll(piece => piece.Node.Active ? piece.Factor : 0);
    }
}
