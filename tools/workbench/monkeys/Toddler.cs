/*
 * Plays at random through a Child: Fiddle picks a spot, throws the dice for one gesture, then lets
 * some frames pass. Gestures go through the child's own press, move and release, or as raw events
 * through Post where a second finger, the wheel or a key is needed. The choices made here draw on
 * the dice handed in, so they depend on its state and on what the screen shows.
 */
namespace Workbench.Monkeys;

/// <summary>Hands that understand nothing: they hit buttons and bare screen alike, with any number of fingers.</summary>
public sealed class Toddler(Child child, Random dice)
{
    private static readonly string[] Babble = ["1", "13800138000", "0000", "啊", "<b>", "😀", " ", "../", "\n"];

    /// <summary>Does one thing.</summary>
    public void Fiddle()
    {
        var spot = Spot();
        // Of 20 throws, 0 to 6 tap, 7 to 9 drum, 10 and 11 tap together, 13 to 15 scribble, and
        // the other gestures get one throw each. A case takes what the bounds above it left, so
        // their order matters.
        switch (dice.Next(20))
        {
            case < 7: Tap(spot); break;
            case < 10: Drum(spot, times: dice.OneIn(3) ? 6 : 2); break;
            case < 12: TapTogether(spot, Spot()); break;
            case < 13: TapOneAfterAnother(spot, Spot()); break;
            case < 16: Scribble(spot); break;
            case < 17: HoldWhileTapping(spot); break;
            case < 18: HitKeys(spot); break;
            case < 19: PutAway(); break;
            default: child.Wait(dice.Next(1, 5)); break;
        }

        // Half the time 0 to 3 frames pass, so that the next gesture lands while the app still
        // reacts to this one; otherwise up to 49.
        child.App.Step(dice.OneIn(2) ? dice.Next(4) : dice.Next(50));
    }

    /// <summary>Takes every finger off the screen and the keys.</summary>
    public void LetGo()
    {
        // Both finger Ids used here are lifted, and each Key gets an up event whether or not it
        // was down, so no record of what is held is needed.
        Post(new PointerUp(Pointer.Position), new PointerUp(Pointer.Position, Id: 1));
        Post([.. Enum.GetValues<Key>().Select(key => new KeyUp(key))]);
    }

    // Mostly something that reacts, whether or not it is covered just now; a few tries favour what is not.
    private Vector2 Spot()
    {
        var controls = World.Root.Subtree()
            .Where(node => node.Components.Any(c => c is IClick or IPointerDown or IDrag)).ToList();
        if (controls.Count == 0 || dice.OneIn(6)) return dice.PointIn(Screen.Size);
        var control = dice.Pick(controls);
        // After 12 fruitless tries the last pick stands, so a covered control can still be hit.
        for (var tries = 0; tries < 12 && !Sight.CanPress(control); tries++) control = dice.Pick(controls);
        // Stays off the edges: on a control 100 wide, the offset from the centre runs from -30 to
        // 30.
        return control.ToScreen(control.ToWorld(control.Rect.Center + dice.PointIn(control.Size * 0.6f) - control.Size * 0.3f));
    }

    private void Tap(Vector2 spot)
    {
        child.Press(spot);
        child.App.Step(dice.Next(4));
        child.Release();
    }

    private void Drum(Vector2 spot, int times)
    {
        for (; times > 0; times--)
        {
            Tap(spot);
            child.App.Step(dice.Next(8));
        }
    }

    private void TapTogether(Vector2 first, Vector2 second)
    {
        Post(new PointerDown(first), new PointerDown(second, Id: 1));
        child.App.Step(2);
        Post(new PointerUp(first), new PointerUp(second, Id: 1));
    }

    private void TapOneAfterAnother(Vector2 first, Vector2 second)
    {
        Tap(first);
        Tap(second);
    }

    private void Scribble(Vector2 from)
    {
        child.Press(from);
        for (var bends = dice.Next(1, 4); bends > 0; bends--)
        {
            var (to, frames) = (from + dice.PointIn(new(900)) - new Vector2(450), dice.Next(1, 25));
            // Counting from 1 makes the last step land exactly on the bend: 4 frames give 0.25,
            // 0.5, 0.75 and 1.
            for (var frame = 1; frame <= frames; frame++) child.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            from = to;
        }

        // The app is sometimes paused with the finger still down, and the release comes after it
        // resumes.
        if (dice.OneIn(8)) PutAway();
        child.Release();
    }

    private void HoldWhileTapping(Vector2 held)
    {
        var end = held + dice.PointIn(new(200)) - new Vector2(100);
        // The held finger has Id 1, and its up event below must carry the same Id.
        Post(new PointerDown(held, Id: 1), new PointerMove(end, Id: 1));
        child.App.Step(dice.Next(60));
        Tap(Spot());
        child.App.Step(dice.Next(90));
        Post(new PointerUp(end, Id: 1));
    }

    private void HitKeys(Vector2 spot)
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        Post(new WheelTurn(spot, new(0, dice.Next(-9, 10))), new TextTyped(dice.Pick(Babble)), new KeyDown(key));
        child.App.Step(dice.Next(40));
        Post(new KeyUp(key));
    }

    // For a moment, or until another day.
    private void PutAway()
    {
        child.App.Do(() => child.App.Run.SetPaused(true));
        // 100,000 seconds are nearly 28 hours, so the date is sure to change.
        child.App.Calendar.Advance(TimeSpan.FromSeconds(dice.OneIn(10) ? 100_000 : 5));
        child.App.Do(() => child.App.Run.SetPaused(false));
    }

    private void Post(params InputEvent[] inputs) => child.App.Do(() => Array.ForEach(inputs, InputQueue.Post));
}
