/*
 * Checks how many frames are due as time passes, on a clock that moves only when a test sets its
 * Seconds.
 */
using Desktop;

namespace Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly Ticker clock = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AnyMonitorGetsSixtyFramesASecond(double hertz)
    {
        var pacer = new FramePacer(clock);
        var frames = 0;
        // A hundred seconds at sixty frames make 6000, whatever the step between calls; the range
        // allows three fewer.
        for (; clock.Seconds < 100; clock.Seconds += 1 / hertz) frames += pacer.TakeDue();
        Assert.InRange(frames, 5997, 6000);
    }

    [Fact]
    public void AStallIsCaughtUpOnlyALittleAndAPauseNotAtAll()
    {
        var pacer = new FramePacer(clock);
        clock.Seconds += 10.01;
        Assert.Equal(FramePacer.MostAtOnce, pacer.TakeDue());
        Assert.Equal(0, pacer.TakeDue());
        // Ten seconds are exactly 600 frames, so the clock stands 10 ms into a frame of 16.67 ms
        // and 6.67 ms remain.
        Assert.Equal(1000 / 60.0 - 10, pacer.UntilNext.TotalMilliseconds, tolerance: 0.01);

        clock.Seconds += 10;
        pacer.Reset();
        Assert.Equal(1, pacer.TakeDue());
    }

    private sealed class Ticker : TimeProvider
    {
        public double Seconds;

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
