namespace Engine.Physics;

/// <summary>
/// Gives the colliders below its node a physics of their own. They meet no others, and it steps for as long as this
/// component runs, whatever <see cref="Physics2D.Automatic"/> says.
/// </summary>
public sealed class PhysicsWorld : Component
{
    /// <summary>In units a second, each second.</summary>
    public Vector2 Gravity { get => Simulation.Gravity; set => Simulation.Gravity = value; }

    internal Simulation Simulation { get; } = new();

    protected internal override void OnPhysicsStep() => Simulation.Step();

    protected internal override void OnFrame() => Simulation.Show(Time.PhysicsShare);
}
