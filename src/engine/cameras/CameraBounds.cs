namespace Engine.Cameras;

/// <summary>A rectangle of the world that a camera aimed into it does not look out of.</summary>
public sealed class CameraBounds : Component
{
    private static readonly RunLocal<List<CameraBounds>> running = new(() => []);

    public Rect Area { get; set; }

    /// <summary>
    /// The nearest place to <paramref name="aim"/> for a camera of that size and shape; the screen's shape if none.
    /// </summary>
    public static Vector2 Confine(Vector2 aim, float halfHeight, Vector2? shape = null)
    {
        var size = shape ?? Screen.Size;
        foreach (var bounds in running.Value)
        {
            if (!bounds.Area.Contains(aim)) continue;
            var play = Vector2.Max(Vector2.Zero, bounds.Area.Size / 2 - size / size.Y * halfHeight);
            return Vector2.Clamp(aim, bounds.Area.Center - play, bounds.Area.Center + play);
        }

        return aim;
    }

    protected internal override void OnEnable() => running.Value.Add(this);

    protected internal override void OnDisable() => running.Value.Remove(this);
}
