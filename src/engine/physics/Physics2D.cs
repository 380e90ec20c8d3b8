namespace Engine.Physics;

/// <summary>The run's physics: flat, and seen from above.</summary>
public static class Physics2D
{
    private static readonly RunLocal<Simulation> simulation = new(() => new());
    private static readonly RunLocal<bool> automatic = new(() => true);

    /// <summary>
    /// Whether it steps by itself after the components' physics step. While off only <see cref="Step"/> moves it.
    /// </summary>
    public static bool Automatic { get => automatic.Value; set => automatic.Value = value; }

    internal static Simulation Simulation => simulation.Value;

    /// <summary>One step of <see cref="Time.PhysicsStep"/> seconds, now.</summary>
    public static void Step()
    {
        Simulation.Step();
        Simulation.Show(1);
    }

    /// <summary>
    /// How far a point can go in a direction, up to <paramref name="most"/>, before something solid that has no body.
    /// </summary>
    public static float FreeDistance(Vector2 from, Vector2 direction, float most) =>
        most * Simulation.FreeShare(from, from + direction * most);

    internal static void StepIfAutomatic()
    {
        if (Automatic) Simulation.Step();
    }

    internal static void ShowBodies() => Simulation.Show(Automatic ? Time.PhysicsShare : 1);
}
