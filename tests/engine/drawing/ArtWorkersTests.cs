namespace Tests.Engine.Drawing;

public class ArtWorkersTests
{
    [Fact]
    public void AThreadThatWaitsForArtNotYetBegunPaintsItItself()
    {
        var workers = ArtWorkers.Scheduler;
        using var gate = new ManualResetEventSlim();
        var busy = Enumerable.Range(0, workers.MaximumConcurrencyLevel)
            .Select(_ => workers.Start(() => gate.Wait(TimeSpan.FromSeconds(10)))).ToList();
        try
        {
            // A screenshot waits for its picture like this, with no time limit.
            var art = workers.Start(() => Environment.CurrentManagedThreadId);
            var paintedOn = 0;
            var waiter = new Thread(() => paintedOn = art.Result) { IsBackground = true };
            waiter.Start();

            Assert.True(waiter.Join(TimeSpan.FromSeconds(5)), "the waiter sat behind art that cannot end");
            Assert.Equal(waiter.ManagedThreadId, paintedOn);
        }
        finally
        {
            gate.Set();
        }

        Assert.All(busy, work => Assert.True(work.Wait(TimeSpan.FromSeconds(5))));
    }
}
