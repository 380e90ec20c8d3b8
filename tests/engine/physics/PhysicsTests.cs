/*
 * Sends one small round body along the x axis at 3 units a second and checks where it stops and
 * which events it hears. The constructor builds that walker afresh for each test, and the tests
 * add walls and trigger zones in its way. The nested Listener sits on the walker's node and
 * records events in order. App time drives the physics, except where a test sets
 * Physics2D.Automatic to false and steps by hand.
 */
namespace Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly Playground app = new();
    private readonly Body body = new() { Velocity = new(3, 0) };
    private readonly Listener heard = new();

    /// <summary>
    /// Field initialisers run first, so the Playground exists before anything is added to the
    /// world.
    /// </summary>
    public PhysicsTests() => World.Add(new Node("Walker").With(body, new Collider { Radius = 0.2f }, heard));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, 0, 0.8f)]
    [InlineData(false, 3, 1.8f)]
    public void A_fence_and_a_block_stop_a_body_until_they_are_switched_off(bool hollow, float at, float stop)
    {
        var wall = World.Add(new Node("Wall").At(at, 0).With(new Collider { Outlines = [Square], IsHollow = hollow }));
        app.Wait(1);
        // The body stops its radius of 0.2 short of the wall. Inside the hollow square that is 1 -
        // 0.2 = 0.8, and before the solid one at 3, whose near side is at 2, it is 1.8.
        Assert.Equal(stop, body.Node.Position.X, 0.03f);
        Assert.Equal(["contact Wall"], heard.Events);
        // The measure runs to the wall's face, even with the walker itself standing on the line.
        Assert.Equal(at == 0 ? 1 : 2, Physics2D.FreeDistance(Vector2.Zero, Vector2.UnitX, 5), 0.03f);

        (wall.Active, body.Velocity) = (false, new(3, 0));
        app.Wait(1);
        Assert.Equal(stop + 3, body.Node.Position.X, 0.1f);
    }

    [Fact]
    public void A_hollowed_trigger_is_entered_once_for_each_of_its_arms_and_left_when_destroyed()
    {
        // A U open at the top. Along y 0 its arms cover x from 1 to 2 and from 4 to 5, with a gap
        // between.
        Vector2[] horseshoe = [new(1, 1), new(1, -2), new(5, -2), new(5, 1), new(4, 1), new(4, -1), new(2, -1), new(2, 1)];
        var zone = World.Add(new Node("Zone").With(new Collider { Outlines = [horseshoe], IsTrigger = true }));
        // After 1.5 seconds the body is at 4.5, inside the second arm, so the last exit can come
        // only from destroying the zone.
        app.Wait(1.5f);
        zone.Destroy();
        app.Wait(0.1f);
        Assert.Equal(["enter Zone", "exit Zone", "enter Zone", "exit Zone"], heard.Events);
    }

    [Fact]
    public void A_body_moves_evenly_in_every_frame_and_only_by_scripted_steps_while_held()
    {
        app.Step(5);
        // Frames and physics steps differ in length, 1/60 and 1/50 of a second, so a body moved by
        // whole steps alone would advance unevenly from frame to frame.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.X;
            app.Step();
            Assert.Equal(3f / Time.FramesPerSecond, body.Node.Position.X - before, 0.001f);
        }

        Physics2D.Automatic = false;
        body.Node.Position = new(10, 10);
        // A whole second passes without moving the body. The one step by hand then adds 3 * 0.02 =
        // 0.06.
        app.Wait(1);
        Physics2D.Step();
        Assert.Equal(10.06f, body.Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_body_at_rest_still_hears_each_step_what_it_stands_in_and_is_moved_by_any_change()
    {
        body.Velocity = Vector2.Zero;
        World.Add(new Node("Zone").With(new Collider { Radius = 1, IsTrigger = true }));
        World.Add(new Node("Wall").At(2, 0).With(new Collider { Outlines = [Square] }));
        app.Wait(0.5f);
        var stays = heard.Stays;
        app.Step(12);
        // Twelve frames last 0.2 seconds, which is ten physics steps, and a resting body must hear
        // each one.
        Assert.Equal(stays + 10, heard.Stays);

        // Placed beyond the wall, the body leaves the zone without touching the wall between.
        // Coming back from the right it stops at the far face, 3 + 0.2.
        body.Node.Position = new(4, 0);
        app.Step(2);
        body.Velocity = new(-3, 0);
        app.Wait(0.5f);
        Assert.Equal(["enter Zone", "exit Zone", "contact Wall"], heard.Events);
        Assert.Equal(3.2f, body.Node.Position.X, 0.03f);
    }

    [Fact]
    public void Destroyed_colliders_leave_at_once_even_while_the_physics_is_held()
    {
        var zone = Leave();
        // The zone can be collected only if neither the physics nor the world still refers to it.
        GC.Collect();
        Assert.False(zone.IsAlive);
    }

    // Apart, so that nothing on this stack holds the zone.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference Leave()
    {
        var zone = World.Add(new Node("Zone").With(new Collider { Radius = 2, IsTrigger = true }));
        app.Wait(0.5f);
        Assert.Equal(["enter Zone"], heard.Events);
        // With the physics held no later step can tidy up, so destroying must itself remove the
        // collider.
        Physics2D.Automatic = false;
        zone.Destroy();
        body.Node.Destroy();
        app.Step();
        return new(zone);
    }

    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactEnter
    {
        public List<string> Events { get; } = [];
        /// <summary>
        /// Counted apart from Events, which would otherwise fill with one entry for every step.
        /// </summary>
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Node.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Node.Name);

        public void OnContactEnter(Collider other) => Events.Add("contact " + other.Node.Name);
    }
}
