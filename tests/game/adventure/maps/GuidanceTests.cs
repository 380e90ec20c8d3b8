/*
 * Covers what guides a child on the yard map, namely the tips button, path markers and the
 * teacher's words, along with the ways back to the lobby and the quiet kept during a reading. The
 * tests share the yard set up by the base class and mostly wait for a visible result instead of
 * calling the parts directly.
 */
using RPG.Module.Map;
using RPG.Module.Map.Files;
using RPG.Module.Map.UI;
using RPG.Part.Speak;

namespace Tests.Game.Adventure.Maps;

public sealed class GuidanceTests : YardTest
{
    [Fact]
    public void The_tips_button_glows_after_half_a_minute_without_a_touch_until_it_is_pressed()
    {
        var glow = World.Find<RPG_TipsBtn>()!.lightNode;
        child.Tap("提示");
        // The tap restarts the count, so 29 s is just short of the half minute and 31 s just past
        // it.
        app.Wait(29);
        Assert.False(glow.Active);
        app.Wait(2);
        Assert.True(glow.Active);
        child.Tap("提示");
        Assert.False(glow.Active);
    }

    [Fact]
    public void Markers_are_laid_along_one_path_at_a_time()
    {
        var (search, end) = (World.Find<AStarPath>()!, Named("牧童").Position);
        search.InitMapInfo(World.Find<WalkableGround>()!.Survey());
        search.ShowPath(Hero.Position, end);
        // A path is already laid, so this second request changes nothing: the last marker still
        // lies at the first goal. HidePath clears the markers.
        search.ShowPath(Hero.Position, Named("先生").Position);
        AssertNear(Hero.Position, search.tilePool.inUseList[0], 0.4f);
        AssertNear(end, search.tilePool.inUseList[^1], 0.4f);
        search.HidePath();
        Assert.Empty(search.tilePool.inUseList);
    }

    [Fact]
    public void The_teacher_recites_and_introduces_himself_to_one_who_comes_up()
    {
        var teacher = Named("先生");
        bool Says(string words) => teacher.GetAllInChildren<Label>().Any(label => label.Text.Contains(words));
        // Three units below the teacher is near enough to hear him recite but not to be
        // introduced.
        PutParty(teacher.Position - new Vector2(0, 3));
        app.WaitUntil(() => Says("《"));
        PutParty(teacher.Position);
        app.WaitUntil(() => Says("教书先生"));
    }

    [Fact]
    public void The_home_button_leads_to_the_lobby_with_time_running()
    {
        child.Tap("暂停");
        child.Tap("首页");
        app.WaitUntil(() => Scenes.Root.Name == "Lobby");
        // The pause had slowed time, and leaving through the panel must set it back to 1.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_map_that_cannot_be_built_leads_to_the_lobby()
    {
        app.AddContent(MapFile.PathOf("broken"), "{}"u8.ToArray());
        (PoemMgr.Instance.Loaded.mapName, PoemMgr.Instance.mapTemplate) = ("broken", null);
        app.Do(() => Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD));
        app.WaitUntil(() => Scenes.Root.Name == "Lobby");
    }

    [Fact]
    public void Animals_are_quiet_during_a_follow_reading()
    {
        var figure = Named("牧童").GetInChildren<Rig>()!;
        var lesson = app.Do(() => World.Add(SpeakLayout.Build()));
        World.Add(new Node().With(
            new AnimalCall { intervalRanged = 1, allowDist = 1000, skeletonAnim = figure, callAnimName = "speak" }));
        app.Wait(1.1f);
        Assert.NotEqual("speak", figure.Animation);
        lesson.Destroy();
        app.WaitUntil(() => figure.Animation == "speak", 2);
    }
}
