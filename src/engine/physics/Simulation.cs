using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>The solver's world, and who touches whom in it. Handlers run after a step, so they may change anything.</summary>
internal sealed class Simulation
{
    // The solver works on outlines through scratch objects that all its worlds share, so runs on other threads take turns.
    private static readonly Lock turn = new();

    private Solver.World world = NewWorld();
    private readonly List<Collider> arriving = [];
    private readonly List<Proxy> proxies = [];
    private List<Meeting> meetings = [], earlier = [];
    private bool isStepping;

    // The last step moved nothing, and nothing has been changed since, so that another would only do the same sums
    // again. It is skipped, and what touches goes on being told so.
    private bool isAtRest;

    public Vector2 Gravity { get; set; }

    public void Add(Collider collider)
    {
        if (!arriving.Contains(collider) && !proxies.Exists(proxy => proxy.Collider == collider)) arriving.Add(collider);
    }

    /// <summary>
    /// Takes a destroyed collider out at once, and not at the next step: physics that is held, or a run that never steps
    /// again, must not keep a destroyed scene alive. Its partners still hear that it has gone when the next step comes.
    /// </summary>
    public void Remove(Collider collider)
    {
        arriving.Remove(collider);
        if (isStepping || proxies.FindIndex(proxy => proxy.Collider == collider) is not (>= 0 and var index)) return;
        isAtRest = false;
        proxies[index].Remove();
        proxies.RemoveAt(index);

        // With nobody left to tell, the last meetings are forgotten, and so is the solver's tree of outlines, which
        // holds on to those of bodies that it has let go.
        if (proxies.Count + arriving.Count > 0) return;
        (world, meetings, earlier) = (NewWorld(), [], []);
    }

    public void Step()
    {
        // A handler may run a script that asks for a step.
        if (isStepping || proxies.Count + arriving.Count == 0) return;
        isStepping = true;
        try
        {
            if (Refresh() || !isAtRest)
            {
                lock (turn) world.Step(Time.PhysicsStep);
                isAtRest = true;
            }

            foreach (var proxy in proxies)
                if (proxy.AfterStep()) isAtRest = false;
            FindMeetings();
            Report();
        }
        finally
        {
            isStepping = false;
        }
    }

    public void Show(float share)
    {
        foreach (var proxy in proxies) proxy.Body?.Show(share);
    }

    public float FreeShare(Vector2 from, Vector2 to)
    {
        var free = 1f;
        if (from == to) return free;
        lock (turn)
            world.RayCast((fixture, _, _, share) => fixture.IsSensor || fixture.Body.BodyType != Solver.BodyType.Static
                ? -1
                : free = Math.Min(free, share), Proxy.ToSolver(from), Proxy.ToSolver(to));
        return free;
    }

    public Vector2 Normal(Collider from, Collider to)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            var (a, b) = (contact.FixtureA.Body.Tag, contact.FixtureB.Body.Tag);
            if (!contact.IsTouching || !((a == from && b == to) || (a == to && b == from))) continue;
            contact.GetWorldManifold(out var normal, out _);
            return new Vector2(normal.X, normal.Y) * (a == from ? 1 : -1);
        }
        return Vector2.Zero;
    }

    private static Solver.World NewWorld() => new(Proxy.ToSolver(Vector2.Zero));

    private static void Tell<T>(Meeting meeting, Action<T, Collider> call)
    {
        Tell(meeting.A, meeting.B, call);
        Tell(meeting.B, meeting.A, call);
    }

    private static void Tell<T>(Collider own, Collider other, Action<T, Collider> call)
    {
        // An earlier handler of this step may have switched the collider off, so that it fires only once.
        if (!own.IsRunning && typeof(T) != typeof(ITriggerExit)) return;
        for (var i = 0; i < own.Node.components.Count; i++)
        {
            if (own.Node.components[i] is not ({ IsRunning: true } and T handler)) continue;
            try
            {
                call(handler, other);
            }
            catch (Exception exception)
            {
                Log.Fault(handler, exception);
            }
        }
    }

    /// <summary>Whether anything changed since the last step.</summary>
    private bool Refresh()
    {
        var changed = arriving.Count > 0;
        foreach (var collider in arriving) proxies.Add(new(world, collider));
        arriving.Clear();
        foreach (var proxy in proxies)
        {
            if (proxy.Collider.IsDestroyed)
            {
                proxy.Remove();
                changed = true;
            }
            else changed |= proxy.BeforeStep(Gravity);
        }

        proxies.RemoveAll(static proxy => proxy.Collider.IsDestroyed);
        return changed;
    }

    private void FindMeetings()
    {
        (earlier, meetings) = (meetings, earlier);
        meetings.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching) continue;
            var meeting = new Meeting((Collider)contact.FixtureA.Body.Tag, (Collider)contact.FixtureB.Body.Tag);
            if (!meeting.IsIn(meetings)) meetings.Add(meeting);
        }
    }

    private void Report()
    {
        foreach (var meeting in earlier)
            if (meeting.IsTrigger && !meeting.IsIn(meetings))
                Tell<ITriggerExit>(meeting, static (to, other) => to.OnTriggerExit(other));
        foreach (var meeting in meetings)
        {
            var isNew = !meeting.IsIn(earlier);
            if (meeting.IsTrigger && isNew) Tell<ITriggerEnter>(meeting, static (to, other) => to.OnTriggerEnter(other));
            else if (meeting.IsTrigger) Tell<ITriggerStay>(meeting, static (to, other) => to.OnTriggerStay(other));
            else if (isNew) Tell<IContactEnter>(meeting, static (to, other) => to.OnContactEnter(other));
            else Tell<IContactStay>(meeting, static (to, other) => to.OnContactStay(other));
        }
    }

    private readonly record struct Meeting(Collider A, Collider B)
    {
        public bool IsTrigger { get; } = A.IsTrigger || B.IsTrigger;

        public bool IsIn(List<Meeting> list) => list.Contains(this) || list.Contains(this with { A = B, B = A });
    }
}
