/*
 * Builds the panel's node tree and hands its moving parts to ExerciseAchieveCtrl. Build makes the
 * controller first, because the tree fills in its star label and carries its medal rig, and
 * attaches it to the finished sheet. The two buttons only raise messages, which the controller
 * answers once its OnStart has subscribed. Robot, Waving and Confetti supply decorations that need
 * nothing from the controller.
 */
using Exercise;

namespace Game.Writing.Copybook.Ending;

/// <summary>The look of the achievement panel: a smiling star among its friends, under a fall of confetti.</summary>
public static class AchievementPanel
{
    public static Node Build()
    {
        var panel = new ExerciseAchieveCtrl { skeletonAnim = new("medal") };
        return Sheet("Achievement",
            Scrim(0.88f),
            new Node("Medal").At(0, -90).With(panel.skeletonAnim),
            new Node("Zhilan").At(-700, -420).With(Waving(new("zhilan"))),
            Robot().At(680, -320),
            Plaque("").At(0, -170).Giving(out panel.starNumLabel).Set<StackLayout>(board => board.MinSize = new(800, 170)),
            Row(56,
                SecondaryButton("再改改", "brush", Raises(EventField.EXERCISE, "OnModifyBtn")),
                MainButton("下一步", "next", Raises(EventField.EXERCISE, "OnExerciseNextBtn"))).At(0, -370),
            new Node("Confetti").At(0, 200).With(Confetti())).With(panel);
    }

    // It beeps an answer as the panel comes up, and beeps a question when it is touched.
    private static Node Robot()
    {
        var sounds = new AudioInstant { sounds = [new() { type = SoundType.bitwave1, clip = AudioManager.Instance.GetClip(SoundType.bitwave1) }] };
        // The negative x scale mirrors the robot. Build places it afterwards, so the position
        // given here does not last.
        return new Node("Robot").Sized(300, 420).At(0, 0).Set(robot => robot.LocalScale = new(-1, 1)).With(
            new Rig("robot"),
            new StartPlayEffect { soundType = SoundType.bitwave2, delay = 0.6f, executeTiming = ExecuteTiming.OnEnable },
            sounds,
            new Button { Clicked = () => sounds.Play(SoundType.bitwave1) });
    }

    private static Rig Waving(Rig figure)
    {
        figure.Play("sayhi", loop: true);
        return figure;
    }

    /// <summary>
    /// Gravity turns the burst into a fall: a piece thrown straight up at 500 stops rising within 1
    /// second, and drag shortens that.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        Sprite = Sprite.Load("art/ui/flower"),
        Colors = [Palette.Gold, Palette.Cinnabar, Palette.MidHill, Palette.Water, Palette.Cream],
        Burst = 70,
        Lifetime = new(1.6f, 2.8f),
        Speed = new(500, 1500),
        Size = new(20, 44),
        Spin = new(-240, 240),
        Gravity = new(0, -500),
        Drag = 1.4f,
    };
}
