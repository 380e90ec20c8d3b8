namespace Desktop;

/// <summary>Turns real time into sixty frames a second, whatever the rate of the monitor.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the lost time is let go, so that a slow machine plays slower and still answers.</summary>
    public const int MostAtOnce = 5;

    private long start = clock.GetTimestamp(), taken;

    public TimeSpan UntilNext => TimeSpan.FromSeconds(Math.Max(0, taken - FramesElapsed) / Time.FramesPerSecond);

    private double FramesElapsed => clock.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond;

    /// <summary>How many frames to play now; only the last of them need be drawn.</summary>
    public int TakeDue()
    {
        var due = (long)FramesElapsed + 1 - taken;
        taken += due;
        return (int)Math.Min(due, MostAtOnce);
    }

    /// <summary>Starts counting from now, with nothing to catch up on.</summary>
    public void Reset() => (start, taken) = (clock.GetTimestamp(), 0);
}
