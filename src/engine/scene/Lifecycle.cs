/*
 * Queues components that have begun running, starts them, and from then on calls them at the
 * physics, frame and late-frame moments. Component.Refresh feeds the queue; Start empties it and
 * files each component under the moments whose methods its type overrides. Destruction is queued
 * too, and waits until DestroyDoomed runs. Queues and lists belong to one run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scene;

/// <summary>Calls the components at each moment of a frame, in the order in which they started.</summary>
internal static class Lifecycle
{
    private static readonly RunLocal<Lists> lists = new(() => new());
    private static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();

    public static void AwaitStart(Component component) => lists.Value.Starting.Enqueue(component);

    public static void Doom(Action destroy) => lists.Value.Doomed.Enqueue(destroy);

    public static void Start()
    {
        var all = lists.Value;
        // Components that begin running inside an OnStart join this queue and are started in the
        // same call.
        while (all.Starting.TryDequeue(out var component))
        {
            // One switched off before its start is dropped here, and Refresh queues it again when
            // it next runs. Off and on again leaves two entries; IsStarted skips the second.
            if (component.IsStarted || !component.IsRunning) continue;
            // Set before OnStart, so that a component toggling itself there is not queued again.
            component.IsStarted = true;
            if (Overrides(component, nameof(Component.OnPhysicsStep))) all.PhysicsStep.Add(component);
            if (Overrides(component, nameof(Component.OnFrame))) all.Frame.Add(component);
            if (Overrides(component, nameof(Component.OnLateFrame))) all.LateFrame.Add(component);
            Log.Guard(component, static c => c.OnStart());
        }
    }

    public static void PhysicsStep() => Call(lists.Value.PhysicsStep, static c => c.OnPhysicsStep());

    public static void Frame() => Call(lists.Value.Frame, static c => c.OnFrame());

    public static void LateFrame() => Call(lists.Value.LateFrame, static c => c.OnLateFrame());

    public static void Pause(bool paused) => Call(World.FindAll<Component>(), c => c.OnPause(paused));

    public static void Quit() => Call(World.FindAll<Component>(), static c => c.OnQuit());

    public static void DestroyDoomed()
    {
        while (lists.Value.Doomed.TryDequeue(out var destroy)) destroy();
    }

    private static void Call(List<Component> components, Action<Component> callback)
    {
        // Pruned before the loop, since removing during it would break the enumeration.
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
            if (component.IsRunning) Log.Guard(component, callback);
    }

    // Most components have no per-frame work, and are kept out of the per-frame lists.
    private static bool Overrides(Component component, string method) =>
        overrides.GetOrAdd((component.GetType(), method), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic,
                [])!.DeclaringType != typeof(Component));

    private sealed class Lists
    {
        public readonly Queue<Component> Starting = [];
        public readonly Queue<Action> Doomed = [];
        public readonly List<Component> PhysicsStep = [], Frame = [], LateFrame = [];
    }
}
