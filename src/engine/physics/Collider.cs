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

    protected internal override void OnEnable() => Physics2D.Simulation.Add(this);
}
