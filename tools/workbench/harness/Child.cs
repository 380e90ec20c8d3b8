namespace Workbench.Harness;

/// <summary>
/// The scripted player. It finds a control by its node's name or by its text, waits until it can be seen and is not
/// covered, and then works it through the input queue, as a hand would. It never calls a handler.
/// </summary>
public sealed class Child(Playground app, string? shotFolder = null)
{
    private const float Patience = 30;

    private int shots;

    public Playground App => app;

    /// <summary>Screenshots are saved. Without that, a long scenario need not draw them all.</summary>
    public bool KeepsShots => shotFolder is not null;

    /// <summary>The size of the window that screenshots are taken of.</summary>
    public Vector2 Window { get; set; } = new(Screen.LongSide, Screen.ShortSide);

    /// <summary>When set, it measures the screen before each tap and at each shot.</summary>
    public SizeAudit? Audit { get; set; }

    public bool Sees(string nameOrText) => Sight.Find(nameOrText).Any();

    public bool CanTap(string nameOrText) => Sight.Find(nameOrText).Any(Sight.CanPress);

    /// <summary>Waits until something of that name, or showing that text, is on the screen.</summary>
    public Node WaitFor(string nameOrText, float timeout = Patience)
    {
        app.WaitUntil(() => Sees(nameOrText), timeout, $"\"{nameOrText}\" to show");
        return Sight.Find(nameOrText).First();
    }

    public void WaitUntilGone(string nameOrText, float timeout = Patience) =>
        app.WaitUntil(() => !Sees(nameOrText), timeout, $"\"{nameOrText}\" to go");

    public void Wait(float seconds) => app.Wait(seconds);

    public void Tap(string nameOrText, float timeout = Patience) =>
        TapAt(Audited(WaitToPress(() => Sight.Find(nameOrText), $"\"{nameOrText}\"", timeout), $"tap {nameOrText}"));

    public void Tap(Node control, float timeout = Patience) =>
        TapAt(Audited(WaitToPress(() => [control], control.ToString(), timeout), $"tap {control.Name}"));

    public void TapAt(Vector2 screen)
    {
        Press(screen);
        app.Step(2);
        Release();
        app.Step(2);
    }

    public void Press(Vector2 screen) => Send(new PointerDown(screen));

    public void MoveTo(Vector2 screen) => Send(new PointerMove(screen));

    public void Release() => Send(new PointerUp(Pointer.Position));

    /// <summary>One press along screen points, one point a frame.</summary>
    public void Stroke(IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1)) MoveTo(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var frames = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
        Stroke([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);
    }

    public void Wheel(Vector2 screen, float notches) => Send(new WheelTurn(screen, new(0, notches)));

    /// <summary>Types into the text input that was tapped last.</summary>
    public void Type(string text)
    {
        foreach (var character in text) Send(new TextTyped(character.ToString()));
    }

    public void PressKey(Key key)
    {
        Send(new KeyDown(key));
        Send(new KeyUp(key));
    }

    /// <summary>Draws the screen, and saves it as a numbered PNG when there is a folder for shots.</summary>
    public void Shot(string name)
    {
        if (Audit is { } audit) app.Do(() => audit.Look($"shot {name}"));
        using var picture = Look();
        Keep(name, picture);
    }

    /// <summary>Puts a picture among the shots.</summary>
    public void Keep(string name, Texture picture)
    {
        if (shotFolder is null) return;
        Directory.CreateDirectory(shotFolder);
        File.WriteAllBytes(Path.Combine(shotFolder, $"{++shots:00}-{name}.png"), picture.ToPng());
    }

    /// <summary>What the window would show now. The caller disposes it.</summary>
    public Texture Look() => app.Do(() => Renderer.Screenshot((int)Window.X, (int)Window.Y));

    /// <summary>Fails the scenario unless the claim holds.</summary>
    public void Expect(bool holds, string claim)
    {
        if (!holds) throw new InvalidOperationException($"Expected: {claim}");
    }

    private Vector2 Audited(Vector2 point, string moment)
    {
        if (Audit is { } audit) app.Do(() => audit.Look(moment));
        return point;
    }

    // A control that is still sliding in would be gone from under the finger by the release.
    private Vector2 WaitToPress(Func<IEnumerable<Node>> candidates, string what, float timeout)
    {
        Vector2? point = null;
        app.WaitUntil(() =>
        {
            var last = point;
            point = candidates().FirstOrDefault(Sight.CanPress) is { } control ? Sight.CenterOf(control) : null;
            return point is { } now && last is { } before && Vector2.Distance(now, before) < 3;
        }, timeout, $"{what} to be free to press");
        return point!.Value;
    }

    private void Send(InputEvent input)
    {
        app.Do(() => InputQueue.Post(input));
        app.Step();
    }
}
