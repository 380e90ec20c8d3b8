namespace Engine.Scene;

/// <summary>Named scenes. A scene is a function that builds its tree; loading one replaces those loaded before.</summary>
public static class Scenes
{
    private static readonly RunLocal<State> state = new(() => new());

    /// <summary>The name of the scene last loaded on its own; empty before the first.</summary>
    public static string Current => Root.Name;

    public static Node Root => state.Value.Loaded[0];

    public static void Register(string name, Func<Node> build) => state.Value.Builders[name] = build;

    public static bool Exists(string name) => state.Value.Builders.ContainsKey(name);

    /// <summary>Loads a scene now. If it is unknown or cannot be built, this throws and the old scene stays.</summary>
    public static void Load(string name, bool additive = false)
    {
        var scenes = state.Value;
        var build = scenes.Builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var tree = build();
        if (!additive)
        {
            foreach (var old in scenes.Loaded) old.DestroyNow();
            scenes.Loaded.Clear();
            Dispatcher.Enabled = true;
        }

        AddRoot(scenes.Loaded, name).Add(tree);
    }

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static Operation LoadAsync(string name, bool additive = false) => Queue(() => Load(name, additive));

    /// <summary>Unloads an additively loaded scene at the start of the next frame; any other name does nothing.</summary>
    public static Operation UnloadAsync(string name) => Queue(() =>
    {
        var loaded = state.Value.Loaded;
        var index = loaded.FindLastIndex(root => root.Name == name);
        if (index < 1) return;
        loaded[index].DestroyNow();
        loaded.RemoveAt(index);
    });

    internal static void FinishLoads()
    {
        while (state.Value.Pending.TryDequeue(out var pending))
        {
            try
            {
                pending.Work();
                pending.Operation.Finish();
            }
            catch (Exception exception)
            {
                pending.Operation.Finish(exception);
            }
        }
    }

    private static Operation Queue(Action work)
    {
        var operation = new Operation();
        state.Value.Pending.Enqueue((operation, work));
        return operation;
    }

    private static Node AddRoot(List<Node> loaded, string name)
    {
        var root = World.Root.Add(new Node(name));
        root.SiblingIndex = loaded.Count;
        loaded.Add(root);
        return root;
    }

    private sealed class State
    {
        public readonly Dictionary<string, Func<Node>> Builders = [];
        public readonly Queue<(Operation Operation, Action Work)> Pending = [];
        public readonly List<Node> Loaded = [];

        public State() => AddRoot(Loaded, "");
    }
}
