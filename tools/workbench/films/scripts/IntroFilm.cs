/*
 * Tells the opening story in three scenes, run one after another by Act over a single piece of
 * music. The first scene puts up a plain set, and the other two open through IrisTo, which
 * destroys the set before them once the iris is fully open. Within a scene, moves that aren't
 * yielded run alongside the speech, and a stored routine or tween is yielded later to let it
 * finish.
 */
using static Workbench.Films.Props;

namespace Workbench.Films.Scripts;

/// <summary>The museum of the future sends 芷岚 and her robot off in the paper boat, and the poets welcome them.</summary>
public sealed class IntroFilm : FilmScript
{
    public override string Name => "intro";

    protected override IEnumerator Act()
    {
        Music("bgm_cabin");
        yield return LeaveTheMuseum();
        yield return CrossTheYears();
        yield return MeetThePoets();
    }

    private IEnumerator LeaveTheMuseum()
    {
        Set(Picture("sets/museum"),
            Plaque("未来博物馆", 60).At(-560, 296),
            Picture("cabin/flyer", 720).At(470, -90).As(out var moored).Holding(
                Picture("cabin/flyer_closed", 720).Hidden().As(out var door)),
            Figure("flyer", 0.9f, out var boat).At(470, -90).Hidden(),
            Figure("robot", 0.62f, out var robot).At(-1230, -440),
            Figure("zhilan", 0.72f, out var hero).At(-1030, -460),
            Burst("sparkle", 18, 900, Palette.Gold, Palette.Cream).At(470, -200).Hidden().As(out var sparks));
        // Neither walk is waited for, so the first line begins while both are still on their way.
        // The wave is attached after the standby that WalkTo itself plays on arrival.
        robot.WalkTo(-420, -440, 2.2f).Then(() => robot.Play("sayhi", loop: true));
        hero.WalkTo(-150, -460, 2.2f).Then(() => hero.Play("sayhi", loop: true));
        yield return Wait.Seconds(0.3f);
        yield return Say("museum");
        robot.Play("standby", loop: true);
        yield return Say("invitation", hero);

        var order = Say("cast_off");
        foreach (var traveller in new[] { hero, robot })
        {
            Effect("jump");
            traveller.Play("run", loop: true);
            traveller.Node.ScaleTo(0.42f, 0.7f);
            // JumpTo gets a world position, so the point is converted from the moored boat's own
            // space. The traveller fades out after landing, as if gone aboard.
            traveller.Node.JumpTo(moored.ToWorld(new(0, -215)), 220, 1, 0.7f).Then(() => traveller.FadeTo(0, 0.15f));
            yield return Wait.Seconds(0.45f);
        }

        // The robot jumps 0.45 s after the hero, lands at 1.15 s and has faded by 1.3 s. The loop
        // ends at 0.9 s, so this pause brings the door down at 1.35 s, with both out of sight.
        yield return Wait.Seconds(0.45f);
        door.Active = true;
        Effect("gate_close");
        yield return order;
        (moored.Active, boat.Node.Active, sparks.Active) = (false, true, true);
        Effect("flyer");
        boat.Play("fly", loop: true);
        boat.Node.ScaleTo(0.3f, 0.9f).Eased(Ease.InQuad);
        boat.Node.LocalMoveTo(new(900, 700), 0.9f).Eased(Ease.InBack);
        // Shorter than the 0.9 s flight, so the iris starts to open while the boat is still
        // leaving.
        yield return Wait.Seconds(0.7f);
    }

    private IEnumerator CrossTheYears()
    {
        // Odd characters sit 70 higher and tilt the other way, which gives a wavy line: the
        // heights are -130, -26, -62, 42 and 6.
        var wake = "春江花月夜".Select((character, i) => Title($"{character}", 110, Palette.Gold)
            .At(-680 + 290 * i, -130 + 34 * i + i % 2 * 70).Rotated(8 - i % 2 * 16).Hidden()).ToList();
        IrisTo([Backdrop("hub_night"), .. wake, Figure("flyer", 0.55f, out var boat).At(-800, -120)]);
        boat.Play("fly", loop: true);
        var flight = boat.Node.LocalMoveTo(new(1050, 130), 2.6f).Eased(Ease.Linear);
        // Each character appears once the boat has passed it. The first, at x -680, comes at 0.5 s
        // with the boat near -444; the last, at 480, comes at 2.1 s with the boat near 694.
        foreach (var (i, character) in wake.Index()) After(0.5f + 0.4f * i, () => character.PopUp());
        yield return Wait.Seconds(0.3f);
        yield return Say("voyage");
        yield return flight;
    }

    private IEnumerator MeetThePoets()
    {
        IrisTo(Picture("sets/meadow"),
            Figure("flyer", 0.72f, out var boat).At(-900, 420),
            Figure("person", 0.6f, out var duMu, "dumu").At(780, -430).FacingLeft(),
            Figure("person", 0.6f, out var heZhizhang, "hezhizhang").At(530, -400).FacingLeft(),
            Figure("person", 0.64f, out var liBai, "libai").At(250, -440).FacingLeft(),
            Figure("robot", 0.54f, out var robot).At(-540, -270).Hidden(),
            Figure("zhilan", 0.6f, out var hero).At(-540, -270).Hidden(),
            Plaque(Game.App.Title, 110).At(0, 260).Hidden().As(out var title),
            Burst("flower", 22, 1300, Color.Hex("#F7A8B8"), Palette.Gold).At(0, 260).Hidden().As(out var petals));
        yield return boat.Node.LocalMoveTo(new(-540, -130), 1.2f).Eased(Ease.OutCubic);
        boat.Speed = 0;
        var welcome = Say("welcome");
        liBai.Play("sayhi", loop: true);
        foreach (var (traveller, x) in new[] { (hero, -100), (robot, -310) })
        {
            Effect("jump");
            traveller.Node.PopUp();
            // The x values are in the set's space, so the parent converts them. The hero goes
            // first and farther, to -100, which leaves -310 free for the robot.
            traveller.Node.JumpTo(traveller.Node.Parent!.ToWorld(new(x, -450)), 200, 1, 0.6f);
            yield return Wait.Seconds(0.4f);
        }

        hero.Play("sayhi", loop: true);
        yield return welcome;
        foreach (var greeter in new[] { robot, duMu, heZhizhang }) greeter.Play("sayhi");
        Effect("appear");
        petals.Active = true;
        title.PopUp();
        // Long enough for the petals, which live at most 1.6 s, to vanish before the film ends.
        yield return Wait.Seconds(1.75f);
    }
}
