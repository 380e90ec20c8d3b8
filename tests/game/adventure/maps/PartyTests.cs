/*
 * Follows the party about the yard: walking in line, changing the leader, riding in carriage and
 * boat, and meeting walls. Orders to the game go out as broadcast messages or as input, and
 * positions are compared with a tolerance because followers trail behind. Several tests build on
 * the state their earlier steps left, so the order within a test matters.
 */
using RPG.Module.Map;

namespace Tests.Game.Adventure.Maps;

public sealed class PartyTests : YardTest
{
    [Fact]
    public void A_key_walks_the_party_straight_up_to_the_wall_and_all_stop_with_it()
    {
        PutParty(new(12, -12));
        app.Do(() => InputQueue.Post(new KeyDown(Key.W)));
        // The first look comes while they still walk, with the robot about one unit behind. By the
        // second the wall has stopped them, although the key is still down.
        app.Wait(1.2f);
        Assert.Equal("walk", Hero.Need<Rig>().Animation);
        AssertNear(Hero.Position - Vector2.UnitY, Robot, 0.6f);
        app.Wait(1);
        app.Do(() => InputQueue.Post(new KeyUp(Key.W)));
        app.Wait(0.2f);
        AssertNear(new(12, -7.2f), Hero, 0.05f);
        Assert.All([Hero, Robot], member =>
            Assert.Equal(("standby", Vector2.Zero), (member.Need<Rig>().Animation, member.Need<Body>().Velocity)));
    }

    [Fact]
    public void The_leader_is_heard_stepping_while_the_party_walks_and_not_while_it_stands()
    {
        PutParty(new(12, -12));
        var steps = 0;
        app.Do(() => InputQueue.Post(new KeyDown(Key.W)));
        for (var frame = 0; frame < 60; frame++, app.Step()) steps += StepsBegun();
        app.Do(() => InputQueue.Post(new KeyUp(Key.W)));
        Assert.InRange(steps, 2, 4);
        for (var frame = 0; frame < 60; frame++, app.Step()) Assert.Equal(0, StepsBegun());

        // A step counts only in the frame in which its clip begins, when it has played for less
        // than half a sixtieth of a second. Otherwise one sound would be counted frame after
        // frame.
        static int StepsBegun() => AudioManager.Instance.Node.GetAllInChildren<AudioSource>()
            .Count(source => source is { IsPlaying: true, Clip.Name: "step" } && source.Time < 0.5f / 60);
    }

    [Fact]
    public void The_lead_changes_hands_and_comes_back_without_anybody_drifting_or_following_in_a_circle()
    {
        var poet = Named("诗人");
        Lead(poet);
        child.WalkTo(new Vector2(12, -11));
        AssertNear(poet.Position, Hero, 1.3f);
        AssertNear(Hero.Position, Robot, 1.3f);

        Lead(Hero);
        // Giving the lead back must not set the poet moving, so his place is noted and compared a
        // second later.
        var stood = poet.Position;
        app.Wait(1);
        AssertNear(stood, poet, 0.1f);
        Send("ResetPlayer");
        child.WalkTo(new Vector2(5, -11));
        // They walked left, so larger x means further back: hero, poet, robot. The lower bound
        // catches two members on one spot.
        Assert.All([poet.Position.X - Hero.Position.X, Robot.Position.X - poet.Position.X], gap => Assert.InRange(gap, 0.7f, 2));

        Lead(poet);
        // Sent while the poet leads, this leaves him behind: he must stay where he stood while the
        // robot keeps to the hero.
        Send("ResetPlayer");
        stood = poet.Position;
        child.WalkTo(new Vector2(12, -11));
        AssertNear(stood, poet, 0.1f);
        AssertNear(Hero.Position, Robot, 1.3f);
    }

    [Fact]
    public void The_carriage_takes_the_party_through_a_door_and_sets_it_down_whole()
    {
        var carriage = Named("马车");
        Send("EnableCarriage");
        Assert.False(child.CanWalk());
        child.Push(Vector2.One, 0.6f);
        // The drawing is mirrored when the carriage goes right, hence the negative scale.
        Assert.Equal(("party", -1), (carriage.Need<Rig>().Skin, Math.Sign(carriage.Need<Rig>().Node.LocalScale.X)));
        for (var frame = 0; frame < 6; frame++, app.Step()) Assert.Equal("horse-standby-1", carriage.Need<Rig>().Animation);
        // The door carries the party off to the landing before the goal is reached, so the walk
        // reports false.
        Assert.False(child.WalkTo("门"));
        AssertNear(Named("码头").Position, Hero, 1.5f);

        Send("DisableCarriage");
        Assert.True(child.WalkTo("对岸"));
        // Setting down must undo what boarding changed: the hero's scale, the carriage's tag and
        // its skin.
        Assert.Equal((Vector2.One, "Untagged", "empty"), (Hero.LocalScale, carriage.Tag, carriage.Need<Rig>().Skin));
        AssertNear(Named("对岸").Position, Hero, 0.6f);
    }

    [Fact]
    public void Only_the_party_rides_in_the_carriage()
    {
        var (poet, boat) = (Named("诗人"), Named("船"));
        // Poet and boat are map players too, though not in the party. Their places are noted to
        // show that neither boarding, setting down nor walking on moves them.
        var places = new[] { poet.Position, boat.Position };
        Send("EnableCarriage");
        app.Wait(2);
        Assert.False(Hero.Need<MapPlayer>().figure.Active);
        Send("DisableCarriage");
        app.Wait(2);
        child.Push(Vector2.UnitX, 0.5f);
        Assert.All([poet, boat], other => Assert.True(other.Need<MapPlayer>().figure.Active && !other.Need<MapPlayer>().initCanMove));
        Assert.Equal(places, new[] { poet.Position, boat.Position });
    }

    [Fact]
    public void A_boat_and_a_ride_carry_everybody_and_one_set_down_outside_the_walls_gets_back_in()
    {
        var boat = Named("船");
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "SwitchToView", "河", Named("码头").Position));
        app.Wait(1);
        Lead(boat);
        child.WalkTo("对岸");
        // Passengers have fixed seats on the boat, hence the narrow tolerance: the hero 0.6 to the
        // right, the robot 0.7 to the left, both 0.3 up.
        AssertNear(boat.Position + new Vector2(0.6f, 0.3f), Hero, 0.01f);
        AssertNear(boat.Position + new Vector2(-0.7f, 0.3f), Robot, 0.01f);

        Send("ResetPlayer");
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "FollowTrans", boat, boat));
        // The boat is moved directly, not walked, so walls do not stop it and the party can end up
        // outside.
        boat.MoveBy(new(0, 5), 1);
        app.Wait(1.1f);
        AssertNear(boat.Position, Robot, 1);
        Send("FollowTransEnd");
        // A short push is enough for the ground to bring the hero back within its edge.
        child.Push(-Vector2.UnitX, 0.1f);
        Assert.True(World.Find<WalkableGround>()!.edge.Encloses(Hero.Position));
    }

    [Fact]
    public void The_camera_stays_inside_the_part_and_is_free_to_pan_only_while_it_does_not_follow()
    {
        var camera = Camera.Main!;
        // At a half height of 5.4 on a 16:9 screen half the width is 9.6, so the view's left edge
        // lies at x = 0.
        Assert.Equal(9.6f, camera.Node.Position.X, 0.001f);
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "DisableFollowCam"));
        camera.PanTo(World.Add(new Node().At(20, -8)).Add(new View { HalfHeight = 3 }), 1);
        app.Wait(2);
        Assert.Equal((new Vector2(20, -8), 3), (camera.Node.Position, camera.HalfHeight));
        app.Do(() => MsgV2.Broadcast(EventField.RPG, "EnableFollowCam"));
        app.Step();
        // Following again restores the usual zoom within one step, without a pan back.
        Assert.Equal(5.4f, camera.HalfHeight);
    }

    [Fact]
    public void Pushing_at_a_wall_bumps_after_a_while_and_then_not_for_eight_seconds()
    {
        PutParty(new(12, -7.3f));
        // Half a second is too short for a bump and 1.05 s is enough. The third push is longer
        // still but stays silent, as it falls within eight seconds of the last bump.
        foreach (var (seconds, bumps) in new[] { (0.5f, false), (1.05f, true), (1.4f, false) })
        {
            // Stepping away first makes each round a new push, so its time is not added to the one
            // before.
            child.Push(-Vector2.UnitY, 0.1f);
            child.Push(Vector2.UnitY, seconds);
            var bump = AudioManager.Instance.GetClip("bump");
            Assert.Equal(bumps, World.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == bump));
        }
    }

    private void Lead(Node member) => app.Do(() => MsgV2.Broadcast(EventField.RPG, "SetNewMainPlayer", member));
}
