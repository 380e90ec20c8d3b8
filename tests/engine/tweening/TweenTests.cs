/*
 * Checks tweens by playing exact amounts of game time and comparing the node's values with figures
 * worked out by hand. The tests share one node in the world, made afresh for each test by the
 * constructor. An unnamed ease is 75% of the way at half time, which explains the 75 and 1.75
 * below.
 */
namespace Tests.Engine.Tweening;

public class TweenTests : AppTest
{
    private readonly Node node;

    public TweenTests() => node = World.Add(new Node());

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var t = 0f; t < 1; t += 0.001f)
                Assert.True(Math.Abs(ease.At(t + 0.001f) - ease.At(t)) < 0.05f, $"{ease} at {t}");
    }

    [Fact]
    public void ASequenceReadsEachStartValueWhenItsStepBeginsAndRepeatsFromTheTop()
    {
        var calls = 0;
        node.Sequence()
            .Append(node.LocalMoveXTo(100, 1)).Join(node.ScaleTo(2, 0.5f)).Wait(1).Call(() => calls++)
            .Append(node.LocalMoveXTo(0, 1).Eased(Ease.Linear))
            .Looped(2).Then(() => calls += 10);

        // Sampled every half second. One round takes 3 seconds: move, wait, call at 2, move back.
        // At 3 the second round begins, which puts the scale back to 1.
        foreach (var (x, scale, called) in
            new[] { (75, 2, 0), (100, 2, 0), (100, 2, 0), (100, 2, 1), (50, 2, 1), (0, 1, 1), (75, 2, 1) })
        {
            App.Wait(0.5f);
            Assert.Equal(x, node.LocalPosition.X, 0.1);
            Assert.Equal(scale, node.LocalScale.X, 0.01);
            Assert.Equal(called, calls);
        }

        App.Wait(2.5f);
        // At 6 seconds the second call has made 2, and the single completion adds 10.
        Assert.Equal(12, calls);
    }

    [Fact]
    public void BackAndForthAndDelay()
    {
        node.LocalMoveXTo(100, 1).Eased(Ease.Linear).Delayed(1).Looped(backAndForth: true);
        App.Wait(2.75f);
        // The delay ends at 1 and the way out at 2, so 2.75 is three quarters of the way back.
        Assert.Equal(25, node.LocalPosition.X, 0.1);
    }

    [Fact]
    public void OverlappingMovesAddUpAndWobblesEndWhereTheyBegan()
    {
        node.LocalMoveBy(new(10, 0), 1);
        node.PunchScale(new(-0.1f), 0.5f);
        App.Wait(0.1f);
        node.LocalMoveBy(new(5, 5), 1);
        node.ShakeScale(0.5f, 1);
        node.PunchPosition(new(30, 0), 0.5f);
        App.Wait(1);
        // At 1.1 seconds everything is over: the moves add up to (15, 5), and punches and shakes
        // leave nothing behind.
        Assert.True(Vector2.Distance(node.LocalPosition, new(15, 5)) + Vector2.Distance(node.LocalScale, Vector2.One) < 1e-3f);
    }

    [Fact]
    public void AKilledOrOrphanedTweenStopsWithoutCompleting()
    {
        var (other, completed) = (World.Add(new Node()), false);
        Tween[] tweens = [node.ScaleTo(2, 1).Then(() => completed = true), other.ScaleTo(2, 1).Then(() => completed = true)];
        App.Wait(0.5f);
        node.KillTweens();
        other.Destroy();
        App.Wait(1);
        Assert.True(tweens.All(tween => tween.IsDone) && !completed);
        Assert.Equal(1.75f, node.LocalScale.X, 0.01);
    }

    [Fact]
    public void AnAnimatorPlaysOneStateAtATimeAndIsSparedWhenAllTweensAreKilled()
    {
        var animator = node.Add(new Animator()
            .State("Open", () => node.LocalMoveXTo(100, 2)).State("Shut", () => node.LocalMoveXTo(0, 1))
            .Flag("isOpen", "Open", "Shut"));
        animator.SetFlag("isOpen", true);
        Tweens.KillAll();
        App.Wait(1);
        Assert.Equal(75, node.LocalPosition.X, 0.1);
        animator.Play("Shut");
        App.Wait(2);
        // Had "Open" gone on beside "Shut", it would have pulled x away from 0 again.
        Assert.Equal((0, 1), (node.LocalPosition.X, animator.CurrentLength));
    }
}
