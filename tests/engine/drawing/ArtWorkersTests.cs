/*
 * Tests the order and place in which the art scheduler runs its work. Both tests first occupy each
 * worker with a job that waits at a gate, so that whatever is started next has to queue, and then
 * watch which thread runs it or in what order it comes out once the gate opens.
 */
namespace Tests.Engine.Drawing;

public class ArtWorkersTests
{
    [Fact]
    public void AThreadThatWaitsForArtNotYetBegunPaintsItItself()
    {
        var workers = ArtWorkers.Scheduler;
        using var gate = new ManualResetEventSlim();
        // ToList starts the jobs at once, as many as there can be workers. The 10 seconds end them
        // even if the gate is never opened.
        var busy = Enumerable.Range(0, workers.MaximumConcurrencyLevel)
            .Select(_ => workers.Start(() => gate.Wait(TimeSpan.FromSeconds(10)))).ToList();
        try
        {
            // A screenshot waits for its picture like this, with no time limit.
            var art = workers.Start(() => Environment.CurrentManagedThreadId);
            var paintedOn = 0;
            var waiter = new Thread(() => paintedOn = art.Result) { IsBackground = true };
            waiter.Start();

            // The 5 seconds are shorter than the gate's 10, so no worker can come free in time to
            // paint for the waiter.
            Assert.True(waiter.Join(TimeSpan.FromSeconds(5)), "the waiter sat behind art that cannot end");
            Assert.Equal(waiter.ManagedThreadId, paintedOn);
        }
        finally
        {
            gate.Set();
        }

        Assert.All(busy, work => Assert.True(work.Wait(TimeSpan.FromSeconds(5))));
    }

    [Fact]
    public async Task ArtThatOnlyImprovesOnWhatIsShownWaitsForTheRest()
    {
        var workers = ArtWorkers.Scheduler;
        using var gate = new ManualResetEventSlim();
        var busy = Enumerable.Range(0, workers.MaximumConcurrencyLevel)
            .Select(_ => workers.Start(() => gate.Wait(TimeSpan.FromSeconds(10)))).ToList();
        var order = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Queued before the needed work on purpose: plain first come, first served would run it
        // first.
        var better = workers.StartWhenIdle(() =>
        {
            order.Enqueue("better");
            return 0;
        });
        var needed = Enumerable.Range(0, workers.MaximumConcurrencyLevel).Select(_ => workers.Start(() =>
        {
            order.Enqueue("needed");
            // Holds each worker after its entry, so the others can note theirs before a free
            // worker reaches the better art.
            Thread.Sleep(50);
            return 0;
        })).ToList();
        gate.Set();

        await Task.WhenAll([better, .. needed]).WaitAsync(TimeSpan.FromSeconds(5));
        // Single also proves that nothing else follows, so the better art came exactly last.
        Assert.Equal("better", order.Skip(workers.MaximumConcurrencyLevel).Single());
        await Task.WhenAll(busy).WaitAsync(TimeSpan.FromSeconds(5));
    }
}
