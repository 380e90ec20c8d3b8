/*
 * Checks particles, dissolves, lights, tilts and appearance effects against a simulated clock.
 * Each test builds a node with its effect, moves time on by frames, seconds or until a routine
 * finishes, and reads the state at moments chosen just before or after a change. Where an effect
 * can be interrupted, the test hides and shows its node and expects the same end as without that.
 */
namespace Tests.Game.Frame.Effects;

public sealed class VisualEffectTests : IDisposable
{
    private readonly Playground app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ParticlesRestWhileTheCameraIsFar()
    {
        World.Add(Stage("Test"));
        var system = new ParticleSystem { Rate = 5 };
        World.Add(new Node().With(system, new ActiveParticleForPerformance()));
        // Distance 11 gives both answers on purpose: between 10 and 12 the system keeps its last
        // state, so a camera near the limit does not make it flicker.
        foreach (var (distance, emits) in new[] { (11, true), (12, false), (11, false), (10, true) })
        {
            Camera.Main!.Node.At(distance, 0);
            app.Step(30);
            Assert.Equal(emits, system.IsEmitting);
        }
    }

    [Fact]
    public void ABurstGathersInItsTargetAndThenSwitchesOff()
    {
        var (system, target) = (new ParticleSystem { Burst = 1001, Lifetime = 2 }, World.Add(new Node().At(500, 0)));
        World.Add(new Node().With(system, new ParticleToTarget { Target = target }, new DisableParticleWhenDone()));
        app.Wait(1.5f);
        Assert.Equal(1000, system.Particles.ToArray().Count(particle => particle.Position.X > 499));
        // This brings the time to 2.1 seconds, just past the particles' lifetime of 2.
        app.Wait(0.6f);
        Assert.False(system.Node.Active);
    }

    [Fact]
    public void ADissolveTakesASecondEachWay()
    {
        var ink = new Dissolve();
        var effect = World.Add(new Node()).Add(new DissolveEffect { mat = ink });
        app.Finish(effect.Solve());
        Assert.Equal(0, ink.Factor);
        app.Finish(effect.Dissolve());
        Assert.Equal(1, ink.Factor);
        // The clock starts with the test, so 2 is the sum of both runs.
        Assert.Equal(2, Time.Now, 0.05);
    }

    /// <summary>
    /// A light that starts at 1.5 is out of range and stays as it is, while 1 is still accepted.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.9f, 0.9f)]
    [InlineData(1, 0, 0)]
    [InlineData(1.5f, 0.5f, 1.5f)]
    public void ALightFadesUnlessItIsOutOfRange(float from, float to, float end)
    {
        var light = new Light { Intensity = from };
        app.Finish(World.Add(new Node().With(light)).Add(new TwoDLightCtrl()).DoIntensity(to, 0.5f), timeout: 0.55f);
        Assert.Equal(end, light.Intensity, 0.001f);
    }

    /// <summary>
    /// From 350 to 10 is a turn of 20 through zero, not of 340 back, and it tilts the node by -5. A
    /// turn of 100 the other way would give 25 at that rate, but the tilt ends at 15.
    /// </summary>
    [Theory]
    [InlineData(350, 10, -5)]
    [InlineData(100, 0, 15)]
    public void ATiltFollowsTheDeviceSlowlyAndNotFar(float start, float end, float angle)
    {
        app.Device.Yaw = start;
        var node = World.Add(new Node().With(new Gyro()));
        app.Wait(2.1f);
        app.Device.Yaw = end;
        app.Step();
        // One frame moves the tilt by 2 degrees at most, whichever way it goes.
        Assert.Equal(2, Math.Abs(node.Turn.Y));
        app.Wait(0.5f);
        Assert.Equal(angle, node.Turn.Y);
    }

    [Fact]
    public void DotsStayOnTheirLineHoweverOftenItIsShown()
    {
        var line = World.Add(new Node().Holding(new Node().As(out var dot)).With(new Electrons()));
        // Showing the line a second time must not start a second movement on top of the first,
        // which could carry the dot out of its range from 0 to -90.
        line.Hidden().Active = true;
        app.WaitUntil(() => dot.LocalPosition.X < -80, timeout: 2);
        for (var frame = 0; frame < 600; frame++)
        {
            app.Step();
            Assert.InRange(dot.LocalPosition.X, -90.01f, 0);
        }

        app.WaitUntil(() => dot.LocalPosition.X > -10, timeout: 2);
    }

    [Fact]
    public void AnEndPanelPopsInItsAwardsAtAnyDepth()
    {
        // The award sits two levels below the list, inside a node with another name. Only
        // AwardItem is scaled up; its parent keeps 0, and the null entry among the nodes to
        // activate must do no harm.
        Node title = new Node().Scaled(0).Hidden(), extra = new Node().Hidden(), award = new Node("AwardItem").Scaled(0).Hidden();
        var list = new Node().Holding(new Node("Other").Scaled(0).As(out var other).Holding(award));
        World.Add(new Node()
            .With(new EndPanelEffect { bg = new(), title = title, contentListNode = list, objsToActivate = [null, extra] }));
        app.Wait(0.3f);
        Assert.Equal((true, false, 0), (title.Active, extra.Active, award.LocalScale.X));
        app.Wait(0.6f);
        Assert.Equal((true, 1, 0), (extra.Active, MathF.Round(award.LocalScale.X, 3), other.LocalScale.X));
    }

    [Fact]
    public void AnAppearanceThatWasCutShortStillEndsAtFullSize()
    {
        Node glow = new Node().Hidden(), poet = World.Add(new Node().Scaled(2));
        var light = World.Add(new Node()
            .With(new AppearLight { lightObj = glow, appearTarget = poet, executeTiming = ExecuteTiming.OnEnable }));
        app.Wait(0.3f);
        Assert.Equal((true, false), (glow.Active, poet.Active));
        // Restarts the effect before the poet has appeared. Full size is the poet's own scale of
        // 2, so a restart that stored a smaller one would show at the end.
        light.Hidden().Active = true;
        app.Wait(1.5f);
        Assert.Equal((true, 2, false, false), (poet.Active, poet.LocalScale.X, glow.Active, light.Active));
    }
}
