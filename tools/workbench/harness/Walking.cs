using Engine.Story;
using Game.Adventure;
using RPG.Module.Map;
using RPG.Module.Map.UI;

namespace Workbench.Harness;

/// <summary>
/// How the scripted child gets about a map, with nothing but the joystick. A walk gives true at its end, and false when it
/// was cut short because the story took the controls away or a door led to another part.
/// </summary>
public static class Walking
{
    private const float Near = 0.2f, SecondsToGetStuck = 3;

    /// <summary>What the stick moves: the leader, or the carriage that it sits in.</summary>
    public static Node Walker(this Child child) =>
        World.Find<RPG_Mgr>()!.currPlayer.Node is var leader && leader.GetInParents<MapCarriage>() is { } carriage
            ? carriage.Node
            : leader;

    public static bool CanWalk(this Child child) => World.Find<RPG_Mgr>() is { IsReady: true }
        && World.Find<Joystick>() is { } stick && Sight.CanPress(stick.Node);

    /// <summary>The stick is held one way and the story has left the controls to the child.</summary>
    public static bool IsWalking(this Child child) => World.Find<Joystick>() is { } stick && stick.Direction != Vector2.Zero
        && World.Find<WalkableGround>() is { IsRunning: true } && Dispatcher.Enabled;

    public static void WaitToWalk(this Child child, float timeout = 60) =>
        child.App.WaitUntil(child.CanWalk, timeout, "the controls");

    /// <summary>Presses the tips button and walks the path that it paints, to its end or until it is near enough.</summary>
    public static bool FollowTips(this Child child, Func<bool>? isNearEnough = null)
    {
        child.WaitToWalk();
        child.Tap("提示");
        var paint = World.Find<PathFinder>()!.showTilemap;
        child.Expect(paint.Node.Active && paint.Tiles.Count > 0, "the tips button paints a path");
        return child.WalkAlong(paint.Tiles.Keys.Select(paint.CenterOf).ToList().TakeWhile(_ => isNearEnough?.Invoke() != true));
    }

    /// <summary>
    /// Walks round whatever is in the way to a named object of the part that is shown, or as near as one can get.
    /// </summary>
    public static bool WalkTo(this Child child, string name) => child.WalkTo(Find(name).Position);

    public static bool WalkTo(this Child child, Vector2 place)
    {
        child.WaitToWalk();
        var (cells, search) = (World.Find<WalkableGround>()!.Survey(), new Node("Child").Add(new AStarPath()));
        search.InitMapInfo(cells);
        var path = search.FindPath(child.Walker().Position, place);
        child.Expect(path is not null, $"there is a way to {place}");
        return child.WalkAlong([.. path!.Select(node => cells.CenterOf(node.Cell))]);
    }

    /// <summary>Goes to a character and presses the talk button. After a dialog that takes stepping away first.</summary>
    public static void TalkTo(this Child child, string name)
    {
        child.WaitToWalk();
        var character = Find(name).Need<Clickable>();
        if (!IsOffered() && character.Node.Need<Collider>().Encloses(child.Walker().Position)) child.StepAwayFrom(character.Node);
        if (!IsOffered()) child.WalkTo(character.Node.Position);
        child.Expect(IsOffered(), $"{name} offers a talk");
        child.Tap("对话");

        bool IsOffered() => character.ClickEnabled && World.Find<RPG_TalkBtn>()?.currClickable2D == character;
    }

    /// <summary>Runs after an animal until it is caught, or the controls go.</summary>
    public static void Chase(this Child child, string name, int mostRuns = 60)
    {
        var animal = Find(name);
        for (var run = 0; animal.IsAlive(); run++)
        {
            child.Expect(run < mostRuns, $"{name} is caught");
            var before = animal.Position;
            if (!child.WalkTo(before)) return;
            if (animal.IsAlive() && animal.Position == before) child.StepAwayFrom(animal);
        }
    }

    /// <summary>Holds the stick one way for a while, walls or no walls.</summary>
    public static void Push(this Child child, Vector2 direction, float seconds)
    {
        var stick = Grab(child);
        Steer(child, stick, direction);
        child.Wait(seconds);
        LetGo(child);
    }

    private static Node Find(string name) =>
        Scenes.Root.Find(name) ?? throw new KeyNotFoundException($"The map has no \"{name}\".");

    /// <summary>Goes far enough from a zone for the followers to leave it too.</summary>
    public static void StepAwayFrom(this Child child, Node thing)
    {
        var cells = World.Find<WalkableGround>()!.Survey();
        var reach = 2.5f + thing.Need<Collider>().Outlines.SelectMany(outline => outline)
            .Select(point => point.Length()).DefaultIfEmpty().Max();
        child.WalkTo(cells.Tiles.Keys.Select(cells.CenterOf).MinBy(spot =>
                Math.Abs(Vector2.Distance(spot, thing.Position) - reach) * 4 + Vector2.Distance(spot, child.Walker().Position)));
    }

    private static bool WalkAlong(this Child child, IEnumerable<Vector2> points)
    {
        var (stick, ground, body) = (Grab(child), World.Find<WalkableGround>()!, child.Walker().Need<Body>());
        foreach (var point in points)
            for (var frames = 0; IsFree() && Vector2.Distance(body.Position, point) > Near; frames++)
            {
                child.Expect(frames < SecondsToGetStuck * Time.FramesPerSecond,
                    $"{body.Node.Name} gets from {body.Position} to {point}");
                Steer(child, stick, point - body.Position);
            }

        LetGo(child);
        return IsFree();

        bool IsFree() => stick.IsRunning && ground.IsRunning && Dispatcher.Enabled && body.Node == child.Walker();
    }

    private static Joystick Grab(Child child)
    {
        child.WaitToWalk();
        var stick = World.Find<Joystick>()!;
        child.Press(Sight.CenterOf(stick.Node));
        return stick;
    }

    private static void Steer(Child child, Joystick stick, Vector2 direction) =>
        child.MoveTo(Sight.CenterOf(stick.Node) + direction.Normalized() * stick.Reach);

    private static void LetGo(Child child)
    {
        child.Release();
        child.App.Step(2);
    }
}
