namespace Engine.Physics;

/// <summary>
/// A shape around its node's position, in world units; the node's scale and turn do not change it. Without a
/// <see cref="Body"/> beside it nothing pushes it. Set the shape before the node comes alive.
/// </summary>
public sealed class Collider : Component
{
    /// <summary>The radius of a circle, for a collider without <see cref="Outlines"/>.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Closed outlines that do not cross. One inside another is a hole.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; set; } = [];

    /// <summary>Only the outlines are solid, from both sides: a fence round a field.</summary>
    public bool IsHollow { get; set; }

    /// <summary>A trigger stops nothing, and only reports what meets it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Colliders with the same team, other than 0, never meet.</summary>
    public short Team { get; set; }

    private Simulation Simulation => Node.GetInParents<PhysicsWorld>()?.Simulation ?? Physics2D.Simulation;

    /// <summary>The way in which a solid collider that it touches pushes it; zero when they do not touch.</summary>
    public Vector2 NormalAgainst(Collider other) => Simulation.Normal(other, this);

    protected internal override void OnEnable() => Simulation.Add(this);

    protected internal override void OnDestroy() => Simulation.Remove(this);
}
