using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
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

    private static IEnumerable<Shape> ShapesOf(Collider collider)
    {
        var outlines = collider.Outlines.Select(outline => new Vertices(outline.Select(ToSolver)));
        if (collider.Outlines.Count == 0) return [new CircleShape(collider.Radius, 1)];
        return collider.IsHollow
            ? outlines.Select(outline => new ChainShape(outline, createLoop: true))
            : outlines.SelectMany(ConvexPieces).Select(piece => new PolygonShape(piece, 1));
    }

    private static List<Vertices> ConvexPieces(Vertices outline)
    {
        outline.ForceCounterClockWise();
        return outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
    }
}
