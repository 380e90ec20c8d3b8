/*
 * Mirrors a collider, and the Body beside it if there is one, as a body in the physics solver.
 * BeforeStep copies enabling, position, velocity and trigger state into it; AfterStep brings
 * position and velocity back and hands the position to Body.Arrive. Shapes and team are read only
 * in the constructor, so later changes to them do not reach the solver.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>What stands for one collider in the solver. It learns of every change just before a step, never during one.</summary>
internal sealed class Proxy
{
    private readonly Solver.Body twin;
    /// <summary>
    /// The position both sides last agreed on; a difference from it means that one of them has
    /// moved.
    /// </summary>
    private Vector2 placed;

    public Proxy(Solver.World world, Collider collider)
    {
        (Collider, Body, placed) = (collider, collider.Node.Get<Body>(), collider.Node.Position);
        twin = world.CreateBody(ToSolver(placed), 0, Body is null ? Solver.BodyType.Static : Solver.BodyType.Dynamic);
        (twin.FixedRotation, twin.SleepingAllowed, twin.Tag) = (true, false, collider);
        foreach (var shape in ShapesOf(collider))
        {
            // Fixtures that share a negative group never collide, and group 0 means no group: team
            // 3 becomes -3.
            var fixture = twin.CreateFixture(shape);
            (fixture.Friction, fixture.IsSensor, fixture.CollisionGroup) = (0, collider.IsTrigger, (short)-collider.Team);
        }
    }

    public Collider Collider { get; }
    public Body? Body { get; }

    public static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Hands the collider's changes to the solver; false when there were none and its body stands still.</summary>
    public bool BeforeStep(Vector2 gravity)
    {
        var (wasEnabled, changed) = (twin.Enabled, false);
        twin.Enabled = Collider.IsRunning && Body is null or { IsRunning: true, Simulated: true };
        // Switching off counts as a change once, in the step that first finds it off.
        if (!twin.Enabled) return wasEnabled;
        // Body.Position leaves out the node's trailing between steps, so the solver's body is put
        // elsewhere only when something else moved the node.
        if ((Body?.Position ?? Collider.Node.Position) is var position && position != placed)
            (twin.Position, placed, changed) = (ToSolver(position), position, true);
        if (Body is not null)
        {
            // Gravity enters as velocity: from rest, -10 over a step of 0.02 seconds adds -0.2.
            var velocity = Body.Velocity + gravity * Body.GravityScale * Time.PhysicsStep;
            (twin.LinearVelocity, twin.LinearDamping) = (ToSolver(velocity), Body.Damping);
            changed |= velocity != Vector2.Zero;
        }

        for (var i = 0; i < twin.FixtureList.Count; i++)
            if (twin.FixtureList[i].IsSensor != Collider.IsTrigger)
                (twin.FixtureList[i].IsSensor, changed) = (Collider.IsTrigger, true);
        return changed || !wasEnabled;
    }

    /// <summary>Takes the body's place from the solver; false when the step left it where it was, and still.</summary>
    public bool AfterStep()
    {
        if (Body is null) return false;
        var moved = false;
        if (twin.Enabled)
        {
            var (position, velocity) = (FromSolver(twin.Position), FromSolver(twin.LinearVelocity));
            moved = position != placed || velocity != Vector2.Zero;
            (placed, Body.Velocity) = (position, velocity);
        }

        // A body switched off arrives where it already is, so Body.Show has no movement left to
        // spread over the frames.
        Body.Arrive(twin.Enabled ? placed : Body.Position);
        return moved;
    }

    public void Remove() => twin.World.Remove(twin);

    private static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// A chain has no inside, so things can stand within a hollow outline. PolygonShape must be
    /// convex, so solid outlines go in as pieces.
    /// </summary>
    private static IEnumerable<Shape> ShapesOf(Collider collider) =>
        collider.Outlines.Count == 0 ? [new CircleShape(collider.Radius, 1)]
        : collider.IsHollow ? collider.Outlines.Select(outline => new ChainShape(ToSolver(outline), createLoop: true))
        : Trapezoids.Of(collider.Outlines).Select(piece => new PolygonShape(ToSolver(piece), 1));

    private static Vertices ToSolver(Vector2[] outline) => new(outline.Select(ToSolver));
}
