/*
 * Plays through the yard's talks, pickups, zones, chatter, far layer and replay as a player would.
 * The inherited child walks and taps, app moves the time on, and the checks read the scene's nodes
 * and the stored progress. Each test gets a newly opened yard, so bag and record hold what that
 * test did.
 */
using Engine.Story;
using RPG.Module.Map;

namespace Tests.Game.Adventure.Maps;

public sealed class ZoneTests : YardTest
{
    [Fact]
    public void A_talk_is_offered_once_a_visit_and_not_while_the_controls_are_hidden()
    {
        var boy = Named("牧童").Need<Clickable>();
        Assert.False(boy.ClickEnabled);
        child.WalkTo("牧童");
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "HideMapUI"));
        Assert.False(boy.ClickEnabled);
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "ShowMapUI"));
        child.Tap(boy.Node);
        child.SkipThrough();
        app.Wait(1);
        Assert.False(boy.ClickEnabled);

        // Counting starts after the first talk, so the 1 belongs to the second talk alone.
        var clicks = 0;
        boy.Clicked += () => clicks++;
        child.TalkTo("牧童");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// No ShowMapUI is sent here: the end of the dialog has to undo the earlier HideMapUI by
    /// itself.
    /// </summary>
    [Fact]
    public void A_dialog_that_brings_the_controls_back_allows_talks_again()
    {
        foreach (var step in (string[])["HideMapUI", "OnDialogStart", "OnDialogEnd"])
            app.Do(() => MsgV2.Broadcast(EventField.RPG, step));
        child.WalkTo("牧童");
        Assert.True(Named("牧童").Need<Clickable>().ClickEnabled);
    }

    [Fact]
    public void Items_and_animals_go_into_the_bag_once()
    {
        PutParty(new(23.5f, -12));
        child.WalkTo("信");
        child.Chase("兔子");
        child.Chase("鹅");
        child.WaitToWalk();
        Assert.Equal([("家书", 1), ("桃子", 1), ("纸鸢", 1)], ProgMgr.Instance.GetItems().Select(item => (item.info.id, item.nums)));
    }

    [Fact]
    public void Zones_change_a_walker_only_while_it_is_inside()
    {
        // The second visit shows that leaving restores the size: a scale multiplied by 0.8 on each
        // entry and not undone would read 0.64.
        for (var visit = 0; visit < 2; visit++)
        {
            PutParty(Named("坡").Position);
            app.Wait(0.2f);
            Assert.Equal(0.8f, Hero.LocalScale.X, 0.001f);
            PutParty(new(5, -10));
        }

        child.WalkTo("坑");
        Assert.InRange(Hero.LocalScale.X, 0.5f, 0.7f);
        Assert.True(Hero.Z < 0 && Hero.Need<MapPlayer>().ringTagShadow!.Active && Named("暮色").Active);
        child.WalkTo("起点");
        Assert.All([Hero, Robot], member => Assert.Equal((Vector2.One, 0), (member.LocalScale, member.Z)));
    }

    [Fact]
    public void Chatter_shows_one_line_after_another_over_a_pacing_farmer_and_takes_late_lines()
    {
        var farmer = Named("农夫").Need<NPCSpeakCtrl>();
        farmer.StartSpeak();
        farmer.AddSpeakText("今年的收成可真好啊。");
        farmer.StartSpeak();
        farmer.AddSpeakText("该回家了。");
        // The waits add up, so the looks are at 2.4, 3.7 and 4.7 seconds. All labels are joined
        // into one text, so two lines shown at once would fail.
        foreach (var (seconds, shown) in new[] { (2.4f, "今年的收成可真好啊。"), (1.3f, "该回家了。"), (1, "") })
        {
            app.Wait(seconds);
            Assert.Equal(shown, string.Concat(farmer.Node.GetAllInChildren<Label>().Select(label => label.Text)));
        }

        app.Wait(60);
        Assert.InRange(farmer.Node.Position.X, 33.99f, 34.97f);
    }

    /// <summary>
    /// The layer covers 0.6 of the camera's way: from 19.6 to 94 is 74.4, which moves it 44.64,
    /// from 6 to 50.64. At 95 it would stand at 51.24, but has been moved on by 38.4.
    /// </summary>
    [Theory]
    [InlineData(19.6f, 6)]
    [InlineData(94, 50.64f)]
    [InlineData(95, 51.24f + 38.4f)]
    public void A_far_layer_goes_part_of_the_way_with_the_camera_and_comes_round_when_it_has_passed(float cameraX, float layerX)
    {
        // Left automatic, the camera could move away from the place set on the next line.
        Rpg.cameraBrain.Automatic = false;
        Rpg.mainCam.Node.Position = new(cameraX, -9);
        app.Step();
        AssertNear(new(layerX, -6.4f), World.Find<ParallaxLayer>()!.Node, 0.01f);
    }

    [Fact]
    public void Replay_starts_from_the_beginning_and_keeps_the_record()
    {
        child.TalkTo("牧童");
        child.SkipThrough();
        var before = Rpg;
        child.Tap("暂停");
        child.Tap("重玩");
        app.WaitUntil(() => Rpg != before && child.Sees("GuideVideo"));
        child.CloseGuide();
        child.WaitToWalk();
        // The new manager starts with no task done, while the stored progress still lists the
        // finished one.
        Assert.DoesNotContain(Rpg.progress.mapTasks, task => task.isDone);
        Assert.Equal(["问路"], ProgMgr.Instance.GetProg().finishTasks);
    }
}
