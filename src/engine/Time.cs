namespace Engine;

/// <summary>Game time, which counts frames and never reads a wall clock, and the run's calendar.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Sums of sixtieths fall a hair short of round numbers; a deadline counts as met within this much.</summary>
    internal const double Slack = 1e-6;

    private static readonly RunLocal<Clock> clock = new(() => new());

    /// <summary>The number of the frame being played, from 1.</summary>
    public static int Frame => clock.Value.Frame;

    /// <summary>Seconds of game time that this frame lasts.</summary>
    public static float Delta => clock.Value.Delta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => clock.Value.Now;

    public static double UnscaledNow => (double)Frame / FramesPerSecond;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => clock.Value.Scale;
        set => clock.Value.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Run.Current.Options.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Run.Current.Options.Calendar.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => Run.Current.Options.Calendar.LocalTimeZone;

    /// <summary>How much of the time between the last physics step and the next has gone by.</summary>
    internal static float PhysicsShare => (float)Math.Clamp(Now / 0.02 - clock.Value.PhysicsSteps, 0, 1);

    internal static void Advance()
    {
        var time = clock.Value;
        time.Frame++;
        time.Delta = UnscaledDelta * time.Scale;
        time.Now += (double)time.Scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        var time = clock.Value;
        if ((time.PhysicsSteps + 1) * 0.02 > time.Now + Slack) return false;
        time.PhysicsSteps++;
        return true;
    }

    private sealed class Clock
    {
        public int Frame;
        public long PhysicsSteps;
        public float Delta = UnscaledDelta;
        public float Scale = 1;
        public double Now;
    }
}
