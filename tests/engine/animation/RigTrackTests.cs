/*
 * Checks the timing and posing of animations without drawing, on one small rig read from text.
 * Each test plays or queues animations on a fresh track, moves time on by hand, and looks at the
 * pose, the playbacks and the names gathered from Completed.
 */
using Engine.Animation.Files;

namespace Tests.Engine.Animation;

public class RigTrackTests
{
    /// <summary>
    /// Other tests use this rig as well, some by replacing exact pieces of its text, so a change of
    /// spacing or numbers here can break them. The order counts too: body is bone 0 and arm bone 1,
    /// and eyes is part 1.
    /// </summary>
    internal const string Puppet = """
        {
          "bones": { "body": { "at": [0, 0] }, "arm": { "parent": "body", "at": [0, 10] } },
          "parts": { "body": { "bone": "body" }, "eyes": { "bone": "body", "show": "open" } },
          "skins": { "red": { "art": ["red"] }, "blue": { "art": ["red", "blue"], "bones": { "body": { "scale": 2 } } } },
          "always": "blink",
          "animations": {
            "blink": { "duration": 1, "show": { "eyes": [[0.5, "shut"]] } },
            "slide": { "duration": 1, "bones": { "body": { "x": [[0, 0], [1, 100, "Linear"]] } } },
            "point": { "duration": 2, "bones": { "body": { "x": -40 }, "arm": { "rotate": 90 } }, "show": { "eyes": "open" } }
          }
        }
        """;

    private readonly RigData data = RigReader.Read("puppet", _ => Puppet);
    private readonly RigTrack track;
    private readonly List<string> completed = [];

    public RigTrackTests()
    {
        track = new RigTrack(data);
        track.Completed += completed.Add;
    }

    private float BodyX => track.Pose[0, RigChannel.X];

    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 25, 2)]
    public void An_animation_holds_its_end_or_goes_round(bool loop, float x, int completions)
    {
        var playback = track.Play("slide", loop);
        track.Advance(0.75f);
        Assert.Equal((75, false), (BodyX, playback.IsDone));

        // After 2.25 seconds in all, the single slide holds its end at 100, having completed once.
        // The loop has completed twice and is a quarter into its third round, at 25; its playback
        // is done although it goes on.
        track.Advance(0.75f);
        track.Advance(0.75f);
        Assert.Equal((x, true, completions), (BodyX, playback.IsDone, completed.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_queued_animation_waits_for_the_end_of_the_round_and_fades_in(bool firstLoops)
    {
        track.Play("slide", firstLoops);
        track.Queue("point", loop: true);
        track.Advance(0.5f);
        Assert.Equal("slide", track.Current!.Animation!.Name);

        track.Advance(0.5f);
        track.Advance(0.05f);
        Assert.Equal(["slide"], completed);
        // Just after the change the body is still on its way from the slide's 100 to the point's
        // -40, rather than there at a jump.
        Assert.InRange(BodyX, -39, 49);

        track.Advance(0.5f);
        Assert.Equal(-40, BodyX);
    }

    [Fact]
    public void Nobody_is_left_waiting_for_what_will_never_play()
    {
        var replaced = track.Play("slide", loop: false);
        var dropped = track.Queue("slide", loop: false);
        var current = track.Play("point", loop: false);
        // An unknown name gives a playback that is already done, and leaves the point playing.
        var unknown = track.Play("dance", loop: false);

        Assert.True(replaced.IsDone && dropped.IsDone && unknown.IsDone);
        track.Advance(2);
        Assert.Same(current, track.Current);
        // Playbacks that were replaced or dropped are done, but raise no Completed.
        Assert.Equal(["point"], completed);
    }

    [Theory]
    [InlineData("slide", "shut")]
    [InlineData("point", "open")]
    public void The_blink_shows_unless_the_animation_sets_the_eyes(string animation, string eyes)
    {
        track.Play(animation, loop: true);
        // The blink shuts the eyes from 0.5 seconds on. The slide leaves the eyes alone, so they
        // are shut; the point sets them open, which wins.
        track.Advance(0.75f);
        Assert.Equal(eyes, track.Pose.Pictures[1]);
    }

    [Fact]
    public void A_bone_turns_about_its_pivot_and_follows_its_parent()
    {
        var matrices = new Matrix3x2[2];
        track.Play("point", loop: false);
        track.Pose.Solve(data.FindSkin("blue")!, matrices);
        // The arm's pivot is (0, 10), about which a quarter turn takes the origin to (10, 10). The
        // blue skin's body doubles that to (20, 20), and its move of -40 gives (-20, 20). Rounding
        // removes the error of the turn.
        Assert.Equal(new Vector2(-20, 20), Vector2.Round(Vector2.Transform(Vector2.Zero, matrices[1])));
    }
}
