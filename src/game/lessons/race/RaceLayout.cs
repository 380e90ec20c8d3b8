/*
 * Builds the node tree of the race and joins its components together. Build makes the two flow
 * components first, then the layout calls nested in the tree fill their fields through Giving as
 * each piece is made. C# evaluates those arguments from top to bottom, so a piece that needs
 * another must come after it. Progress, Victory and Pause make the parts that lie on the race's
 * canvas, and the buttons for pausing, leaving and replaying reach QAFlow through events, not
 * references.
 */
using Game.Adventure.Controls;
using RPG.Module.Skill;

namespace RPG.Part.QA;

/// <summary>The whole race, with a camera and a physics of its own, to be put into any scene.</summary>
public static class RaceLayout
{
    // The markers creep at a fixed number of the bar's own units a frame, so a short bar, enlarged, keeps up with a sprint.
    private const float BarZoom = 8, BarWidth = 1000;

    public static Node Build(QA_Dataset questions, string rival, string season = TrackLayout.Spring)
    {
        var flow = new QAFlow
        {
            qaList = questions,
            startClip = VoiceLines.Get("race/rules"),
            startClip2 = VoiceLines.Get("race/go"),
            thinkAgain = VoiceLines.Get("race/think_again"),
            correct = VoiceLines.Get("race/correct"),
        };
        var (race, skills) = (new Node("Race"), new GameFlow());
        var sky = TrackLayout.Seasons[season];
        var camera = new Camera { HalfHeight = TrackLayout.HalfHeight, Background = sky, Order = 10, Subject = race };
        // Built ahead of the tree because the viewpoint, the first child, already needs the
        // runner, while the runner's own place is after the rival.
        var hero = RunnerLayout.Hero().Giving(out flow.player);
        // flow and skills are attached here while many of their fields are still null; the
        // arguments of Holding, evaluated afterwards, fill them. Nothing may use those fields
        // until Build has returned.
        return race.With(new Sorting(), new Preloader(), new PhysicsWorld { Gravity = new(0, -9.81f) }, flow, skills).Holding(
            TrackLayout.Viewpoint(camera, hero, season, out flow.centerCam),
            TrackLayout.Track(camera, season),
            RunnerLayout.Rival(rival, skills).Giving(out flow.enemy),
            hero,
            CardLayout.Energy(),
            new Node("Race Canvas").With(new Canvas { Camera = camera, Layer = SortingLayers.MapUI }, new Blocker()).Holding(
                Progress(flow.player, flow.enemy, rival).Giving(out flow.prog),
                CardLayout.Build().Giving(out flow.card),
                SkillLayout.FreezeButton().Anchored(Anchor.Right, -130, 290).Giving(out skills.freezeBtn),
                SkillLayout.SlowButton().Anchored(Anchor.Right, -130, 90).Giving(out skills.slowBtn),
                flow.winEffect = Victory(flow).Hidden(),
                IconButton("暂停", "pause", Raises(EventField.RPG, "OnPause")).Anchored(Anchor.TopLeft, 96, -84),
                flow.pausePanel = Pause().Hidden()))
            .Set(_ => flow.player.view = flow.enemy.view = camera);
    }

    /// <summary>
    /// Both runners must exist by now. Build meets this by placing the rival before the canvas;
    /// were the canvas moved above it, flow.enemy would be passed as null.
    /// </summary>
    private static Node Progress(QA_Player player, QA_Player enemy, string rival)
    {
        var bar = new QA_Progress
        {
            player = new("Player", new Node("Marker"), player),
            enemy = new("Enemy", new Node("Marker"), enemy),
        };
        // The way is 1000 / 8 = 125 of its own units long and enlarged 8 times, so it spans the
        // full 1000 from its left end at -500. The markers are scaled by 1/8 to cancel the
        // enlargement and keep their badges at normal size. One badge sits above the line and the
        // other below, so both can be seen when the runners are level.
        return Shape(Palette.Card, Box.Round).Named("RaceBar").Sized(BarWidth + 60, 30).Outlined(Palette.Wood).At(0, 478).Holding(
            Picture("scenery/banner", 50).Anchored(Anchor.Right, 6, 4),
            new Node("Way").Sized(BarWidth / BarZoom, 0).Pivoted(Anchor.Left).At(-BarWidth / 2, 0).Scaled(BarZoom)
                .With(bar).Holding(
                    bar.enemy.icon.Scaled(1 / BarZoom).Holding(RunnerLayout.Badge(rival, Palette.Wood).At(0, 20)),
                    bar.player.icon.Scaled(1 / BarZoom).Holding(
                        RunnerLayout.Badge(RunnerLayout.HeroRig, Palette.RedFace).At(0, -22))));
    }

    /// <summary>
    /// Also fills flow.winnerStars and flow.verdict, which TouchFlag and Celebrate set later.
    /// </summary>
    private static Node Victory(QAFlow flow)
    {
        var petals = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/petal"),
            Burst = 24,
            Rate = 16,
            Lifetime = new(2.5f, 3.5f),
            Direction = new(240, 300),
            Speed = new(160, 420),
            Size = new(32, 56),
            Spin = new(-200, 200),
            Colors = [Color.White, Palette.Gold, Palette.Cinnabar],
        };
        // Only the two outer stars belong to winnerStars and depend on winning; the middle one and
        // the plaque show for either result.
        var prize = new Node("Prize").At(0, 190).Holding(
            flow.winnerStars = new Node("Winner").Holding(
                Star(130).At(-170, 130).Rotated(14),
                Star(130).At(170, 130).Rotated(-14)),
            Star(160).At(0, 145),
            Plaque("", 72).Giving(out flow.verdict));
        // The prize is shrunk to 0 before the delay, or it would stand there at full size for 0.3
        // seconds and then vanish. It is fully grown after 0.8 seconds.
        var popping = new Animator { Initial = "Pop" }
            .State("Pop", () => prize.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.3f));
        return Sheet("Victory", new Node("Petals").Sized(1900, 0).At(300, 540).With(petals), prize).With(popping);
    }

    /// <summary>
    /// These buttons raise their events on EventField.MSG, where QAFlow listens for them, whereas
    /// OnPause goes through EventField.RPG. Field and name must both match the subscription.
    /// </summary>
    private static Node Pause() =>
        Sheet("RacePause",
            Scrim(),
            PauseLayout.Frame(
                SecondaryButton("退出", "map", Raises(EventField.MSG, "OnExit")),
                SecondaryButton("重玩", "replay", Raises(EventField.MSG, "OnReplay")),
                MainButton("继续", "play", Raises(EventField.MSG, "OnResume"))))
            .With(MapLayers.OverHand());
}
