namespace Engine.Routines;

/// <summary>Something that ends, and that a routine can yield to wait for it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields. Besides these: <c>null</c> for the next frame, another iterator to run it in place,
/// and any <see cref="IWaitable"/> (a routine, a tween, an operation) or <see cref="Task"/> to wait for its end.
/// Every wait but an iterator takes at least until the next frame's turn.
/// </summary>
public static class Wait
{
    public static readonly object EndOfFrame = Moment.EndOfFrame;

    /// <summary>Seconds of game time, counted from this call.</summary>
    public static IWaitable Seconds(float seconds)
    {
        var end = Time.Now + seconds - Time.Slack;
        return Until(() => Time.Now >= end);
    }

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static IWaitable UnscaledSeconds(float seconds)
    {
        var end = Time.UnscaledNow + seconds - Time.Slack;
        return Until(() => Time.UnscaledNow >= end);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}

internal enum Moment { Frame, PhysicsStep, EndOfFrame }
