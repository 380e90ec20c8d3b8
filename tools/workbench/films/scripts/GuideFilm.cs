/*
 * Plays four lessons in turn on a map scene: the stick, the keys, the tips button and talking. The
 * lessons don't move the hero themselves. They post pointer and key events to InputQueue, while
 * OnFrame reads the stick each frame and walks the hero and the robot from it. The hand is only a
 * picture, so PressOn, Steer, Tap and Lift keep its moves in step with the posted events, and each
 * press must be followed by a Lift.
 */
using RPG.Module.Map.UI;
using static Workbench.Films.Props;

namespace Workbench.Films.Scripts;

/// <summary>A hand shows how to walk, ask the way and talk, on the map's own controls.</summary>
public sealed class GuideFilm : FilmScript
{
    private const float Ground = -350, PoetX = 400;

    private readonly Joystick stick = new();
    private Rig hero = null!, robot = null!, poet = null!;
    private Node hand = null!, trail = null!, mark = null!, keys = null!;
    private RPG_TipsBtn tips = null!;

    public override string Name => "guide";

    protected override IEnumerator Act()
    {
        // Left running, the tips button would bring on a pointing hand of its own.
        var buttons = MapButtons.TalkAndTips().Giving(out tips);
        tips.Enabled = false;
        Set(Picture("sets/meadow"),
            trail = new Node("Trail").Holding(
                Enumerable.Range(0, 5).Select(i => Picture("map/path_dot", 76).At(-110 + 95 * i, Ground).Hidden())),
            Figure("person", 0.52f, out poet, "libai").At(PoetX, Ground).FacingLeft(),
            mark = Picture("map/talk_mark", 130).At(PoetX, 70).Hidden(),
            Figure("robot", 0.45f, out robot).At(-620, Ground + 60),
            Figure("zhilan", 0.5f, out hero).At(-470, Ground),
            MapButtons.Stick(stick),
            buttons,
            keys = Card(480, 340).At(0, 200).Hidden().Holding(
                KeyCap(Key.Up, 90).At(0, 76), KeyCap(Key.Left, 180).At(-144, -68),
                KeyCap(Key.Down, -90).At(0, -68), KeyCap(Key.Right, 0).At(144, -68)),
            hand = Picture("ui/hand", 190).Pivoted(new(0.35f, 0.967f)).Rotated(20).At(-520, -560));
        // The poet's animation is frozen here, and Talk sets the speed back to 1 when his turn
        // comes.
        poet.Speed = 0;
        // These calls only create the iterators. The body of a lesson starts when it is yielded,
        // after its half-second pause, so the lines and presses don't run into each other.
        foreach (var lesson in new[] { PushTheStick(), PressTheKeys(), AskTheWay(), Talk() })
        {
            yield return Wait.Seconds(0.5f);
            yield return lesson;
        }
    }

    protected override void OnFrame()
    {
        // A push of 1 moves the hero 200 units in a second. Without a push the facing is left
        // alone, so the hero keeps looking the way of the last step.
        var push = stick.Direction.X;
        hero.Node.LocalPosition += new Vector2(200 * push * Time.Delta, 0);
        if (push != 0) hero.Node.LocalScale = new(Math.Sign(push), 1);
        if (push != 0 && hero.Animation != "walk") hero.Play("walk", loop: true);
        // Only a walk is ended here, so the wave that Talk starts while the stick is at rest isn't
        // cut off.
        if (push == 0 && hero.Animation == "walk") hero.Play("standby", loop: true);
        // The robot aims for a spot 150 behind the hero's x and closes the gap at three times its
        // length per second. At the start, -470 - 150 - (-620) gives 0, so it stands still until
        // the hero moves.
        var lag = hero.Node.LocalPosition.X - 150 - robot.Node.LocalPosition.X;
        robot.Node.LocalPosition += new Vector2(3 * lag * Time.Delta, 0);
    }

    private static Node KeyCap(Key key, float degrees) =>
        Tile(128, 128).Named($"{key}").Tinted(Palette.Well).Holding(Icon("next", 76).Rotated(degrees));

    private IEnumerator PushTheStick()
    {
        var line = Say("walk");
        yield return Steer(1.5f);
        yield return line;
    }

    private IEnumerator PressTheKeys()
    {
        var line = Say("keys");
        hand.Active = false;
        yield return keys.PopUp();
        foreach (var key in new[] { Key.Left, Key.Right })
        {
            // The cap is found by the name that KeyCap gave it, and its colour and size are put
            // back after the key is released.
            var cap = keys.Find($"{key}")!.Tinted(Palette.Gold).Scaled(0.9f);
            InputQueue.Post(new KeyDown(key));
            yield return Wait.Seconds(0.85f);
            InputQueue.Post(new KeyUp(key));
            cap.Tinted(Palette.Well).Scaled(1);
            yield return Wait.Seconds(0.2f);
        }

        // The keys stay up until the line is over, and the hand comes back for the next lesson.
        yield return line;
        (keys.Active, hand.Active) = (false, true);
    }

    private IEnumerator AskTheWay()
    {
        var line = Say("tips", robot);
        tips.lightNode.Active = true;
        yield return Wait.Seconds(0.8f);
        yield return Tap(tips.Node);
        tips.lightNode.Active = false;
        // The five dots start 0.12 s apart, each before the last has finished springing up, so the
        // trail seems to run towards the poet.
        foreach (var step in trail.Children)
        {
            step.PopUp();
            yield return Wait.Seconds(0.12f);
        }

        yield return line;
    }

    private IEnumerator Talk()
    {
        var line = Say("talk");
        yield return Steer(1.4f);
        (trail.Active, tips.talkLightNode.Active, poet.Speed) = (false, true, 1);
        mark.PopUp();
        yield return Tap(tips.talkLightNode.Parent!);
        // The caption node is shared by all lines, so this one must end before "hello" puts up its
        // own text.
        yield return line;
        (mark.Active, hand.Active, tips.talkLightNode.Active) = (false, false, false);
        poet.Play("sayhi", loop: true);
        hero.Play("sayhi", loop: true);
        yield return Say("hello");
        yield return Wait.Seconds(0.3f);
    }

    private IEnumerator Steer(float seconds)
    {
        yield return PressOn(stick.Node);
        // The hand is now on the stick. Its distance from this point is added to the stick's
        // centre as Sight gives it, so the pointer makes the same move as the picture.
        var middle = hand.Position;
        yield return hand.Animate(0.3f, t =>
        {
            hand.Position = middle + new Vector2(stick.Reach * t, 0);
            InputQueue.Post(new PointerMove(Sight.CenterOf(stick.Node) + hand.Position - middle));
        });
        // The drag's 0.3 s counts towards the total: 1.5 leaves the stick held for another 1.2 s.
        // A caller must therefore ask for at least 0.3.
        yield return Wait.Seconds(seconds - 0.3f);
        Lift();
    }

    private IEnumerator Tap(Node button)
    {
        yield return PressOn(button);
        Effect("click1");
        yield return Wait.Seconds(0.25f);
        Lift();
    }

    private IEnumerator PressOn(Node control)
    {
        yield return hand.MoveTo(control.Position, 0.55f).Eased(Ease.InOutSine);
        hand.Scaled(0.88f);
        // Posted only after the hand has arrived, so the control reacts when the viewer sees it
        // touched.
        InputQueue.Post(new PointerDown(Sight.CenterOf(control)));
    }

    private void Lift()
    {
        hand.Scaled(1);
        // Releasing at the pointer's present position serves both a tap and a drag that has ended
        // away from the control's centre.
        InputQueue.Post(new PointerUp(Pointer.Position));
    }
}
