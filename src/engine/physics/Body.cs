namespace Engine.Physics;

/// <summary>
/// Lets the physics move its node, upright. It needs a <see cref="Collider"/> beside it.
/// Moving the node by any other means puts the body there.
/// </summary>
public sealed class Body : Component
{
    private Vector2 before, after;
    private Vector2? shown;

    public Vector2 Velocity { get; set; }

    /// <summary>How quickly it slows by itself; 0 for not at all.</summary>
    public float Damping { get; set; }

    /// <summary>Multiplies the gravity, which only a <see cref="PhysicsWorld"/> has.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>While off, the body neither moves nor meets anything.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>
    /// Where the last step left it. The node trails this by part of a step, so that it moves evenly in every frame.
    /// </summary>
    public Vector2 Position => WasMoved ? Node.Position : after;

    private bool WasMoved => shown is not { } last || Vector2.DistanceSquared(Node.Position, last) > 1e-7f;

    internal void Arrive(Vector2 position)
    {
        (before, after) = (Position, position);
        shown = Node.Position;
    }

    internal void Show(float share)
    {
        if (!WasMoved) shown = Node.Position = Vector2.Lerp(before, after, share);
    }
}
