namespace Engine.Scene;

public static class Directions
{
    /// <summary>The same direction, one long; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-6f and var length ? vector / length : default;

    /// <summary>From 0 to 180; 0 when either has no length.</summary>
    public static float DegreesTo(this Vector2 from, Vector2 to) => from == default || to == default
        ? 0
        : float.RadiansToDegrees(float.Acos(Math.Clamp(Vector2.Dot(from.Normalized(), to.Normalized()), -1, 1)));
}
