using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>What stands for one collider in the solver. It learns of every change just before a step, never during one.</summary>
internal sealed class Proxy
{
    private readonly Solver.Body twin;
    private Vector2 placed;

    public Proxy(Solver.World world, Collider collider)
    {
        (Collider, Body, placed) = (collider, collider.Node.Get<Body>(), collider.Node.Position);
        twin = world.CreateBody(ToSolver(placed), 0, Body is null ? Solver.BodyType.Static : Solver.BodyType.Dynamic);
        (twin.FixedRotation, twin.SleepingAllowed, twin.Tag) = (true, false, collider);
        foreach (var shape in ShapesOf(collider))
        {
            var fixture = twin.CreateFixture(shape);
            (fixture.Friction, fixture.IsSensor, fixture.CollisionGroup) = (0, collider.IsTrigger, (short)-collider.Team);
        }
    }

    public Collider Collider { get; }
    public Body? Body { get; }

    public static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    public void BeforeStep(Vector2 gravity)
    {
        twin.Enabled = Collider.IsRunning && Body is null or { IsRunning: true, Simulated: true };
        if (!twin.Enabled) return;
        if ((Body?.Position ?? Collider.Node.Position) is var position && position != placed)
            twin.Position = ToSolver(placed = position);
        if (Body is not null)
        {
            twin.LinearVelocity = ToSolver(Body.Velocity + gravity * Body.GravityScale * Time.PhysicsStep);
            twin.LinearDamping = Body.Damping;
        }
        for (var i = 0; i < twin.FixtureList.Count; i++)
            if (twin.FixtureList[i].IsSensor != Collider.IsTrigger) twin.FixtureList[i].IsSensor = Collider.IsTrigger;
    }

    public void AfterStep()
    {
        if (Body is null) return;
        if (twin.Enabled) (placed, Body.Velocity) = (FromSolver(twin.Position), FromSolver(twin.LinearVelocity));
        Body.Arrive(twin.Enabled ? placed : Body.Position);
    }

    public void Remove() => twin.World.Remove(twin);

    private static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    private static IEnumerable<Shape> ShapesOf(Collider collider) =>
        collider.Outlines.Count == 0 ? [new CircleShape(collider.Radius, 1)]
        : collider.IsHollow ? collider.Outlines.Select(outline => new ChainShape(ToSolver(outline), createLoop: true))
        : Trapezoids.Of(collider.Outlines).Select(piece => new PolygonShape(ToSolver(piece), 1));

    private static Vertices ToSolver(Vector2[] outline) => new(outline.Select(ToSolver));
}
