namespace Engine.Input;

/// <summary>The primary pointer (the mouse or the first finger down), for code that looks once a frame.</summary>
public static class Pointer
{
    private static readonly RunLocal<State> state = new(() => new());

    /// <summary>On the logical screen. See <see cref="Canvases.FromScreen"/> for the world point under it.</summary>
    public static Vector2 Position => state.Value.Position;

    public static bool IsHeld => state.Value.Primary is not null;
    public static bool WentDown => state.Value.WentDown;
    public static bool WentUp => state.Value.WentUp;

    /// <summary>Every pointer that is down, oldest first.</summary>
    public static IReadOnlyList<Vector2> Touches => state.Value.Touches.Values;

    internal static void BeginFrame() => (state.Value.WentDown, state.Value.WentUp) = (false, false);

    internal static void Note(InputEvent input)
    {
        var now = state.Value;
        switch (input)
        {
            case PointerDown(var position, var id):
                now.Touches[id] = position;
                if (now.Primary is null) (now.Primary, now.Position, now.WentDown) = (id, position, true);
                break;
            case PointerMove(var position, var id):
                if (now.Touches.ContainsKey(id)) now.Touches[id] = position;
                if ((now.Primary ?? id) == id) now.Position = position;
                break;
            case PointerUp(var position, var id):
                now.Touches.Remove(id);
                if (now.Primary == id) (now.Primary, now.Position, now.WentUp) = (null, position, true);
                break;
        }
    }

    private sealed class State
    {
        public readonly OrderedDictionary<long, Vector2> Touches = [];
        public long? Primary;
        public Vector2 Position;
        public bool WentDown, WentUp;
    }
}
