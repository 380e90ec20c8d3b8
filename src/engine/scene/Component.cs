using System.Diagnostics.CodeAnalysis;

namespace Engine.Scene;

/// <summary>
/// A behaviour on a node. It is created when its node first comes alive in the world, enabled and disabled with it,
/// started before its first frame, and destroyed once (if it was ever created).
/// </summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool isCreated;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Its routines run on while it is off; they end with the node's switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>
    /// Runs the iterator up to its first wait, then frame by frame. See <see cref="Wait"/> for what it may yield.
    /// On a node that is not active in the world nothing runs, and the routine is done at once.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.ActiveInWorld)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Calls <paramref name="action"/> once, after that much game time.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Timers.Once(seconds, action));

    /// <summary>Calls <paramref name="tick"/> every <paramref name="period"/> seconds of game time until stopped.</summary>
    public Routine Repeat(float firstAfter, float period, Action tick) =>
        StartRoutine(Timers.Repeating(this, firstAfter, period, tick));

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(() =>
    {
        End();
        Node.components.Remove(this);
    });

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Node.ActiveInWorld)
        {
            isCreated = true;
            Log.Guard(this, static c => c.OnCreate());
        }

        var running = Enabled && !IsDestroyed && Node.ActiveInWorld;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !IsStarted) Lifecycle.AwaitStart(this);
        Log.Guard(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (isCreated) Log.Guard(this, static c => c.OnDestroy());
    }
}

/// <summary>A reference outlives what it points to: these tell "there and not destroyed" in one test.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
