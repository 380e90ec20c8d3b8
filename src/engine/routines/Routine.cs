namespace Engine.Routines;

/// <summary>A running iterator. However it ends, its <c>finally</c> blocks run and those who wait for it go on.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private int yieldedOnFrame;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    /// <summary>An exception ended it.</summary>
    public bool Failed { get; private set; }

    internal bool WaitsForRoutine => awaited is Routine;

    /// <summary>Ends the routine. One that stops itself still runs up to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        if (isStepping) return;
        awaited = null;
        while (calls.TryPop(out var call))
            if (call is IDisposable iterator) Log.Guard(iterator, static unfinished => unfinished.Dispose());
    }

    /// <summary>Goes on if the wait is over at this moment; without a moment, takes the first step.</summary>
    internal void Resume(Moment? moment)
    {
        if (IsDone || isStepping) return;
        isStepping = true;
        try
        {
            if (moment is null || IsDue(moment.Value)) Step();
        }
        catch (Exception exception)
        {
            IsDone = Failed = true;
            Log.Fault(owner, exception);
        }

        isStepping = false;
        if (IsDone) Stop();
    }

    private bool IsDue(Moment moment) => awaited switch
    {
        Moment wanted => wanted == moment,
        _ when moment != Moment.Frame || Time.Frame == yieldedOnFrame => false,
        IWaitable waitable => waitable.IsDone,
        Task task => task.IsCompleted,
        null => true,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}."),
    };

    private void Step()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext()) calls.Pop();
            else if (call.Current is IEnumerator inner) calls.Push(inner);
            else
            {
                (awaited, yieldedOnFrame) = (call.Current, Time.Frame);
                return;
            }
        }

        IsDone = true;
    }
}
