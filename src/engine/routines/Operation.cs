namespace Engine.Routines;

/// <summary>Work that ends on a later frame, well or with an error that the caller is to look at.</summary>
public class Operation : IWaitable
{
    private readonly TaskCompletionSource ended = new();
    private List<Action>? whenEnded;

    public bool IsDone { get; private set; }
    public Exception? Error { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The share of the work done, 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>For awaiting the end. The task never fails; see <see cref="Error"/>.</summary>
    public Task Ended => ended.Task;

    internal void Finish(Exception? error = null)
    {
        (IsDone, Error) = (true, error);
        if (error is null) Progress = 1;
        // Those who asked for a call are mostly the ones who started the work, and are answered before those who wait.
        var callbacks = whenEnded;
        whenEnded = null;
        foreach (var callback in callbacks ?? []) Log.Guard(callback, static callback => callback());
        ended.SetResult();
    }

    /// <summary>Calls back on the main thread once the operation has ended, or at once when it has.</summary>
    /// <remarks>
    /// A plain list rather than an awaiting method: the runtime compiled its code for each awaiting method the first time
    /// one waited, which fell in the middle of a walk on the map, as the guide hand was first asked for.
    /// </remarks>
    private protected void WhenEnded(Action callback)
    {
        if (IsDone) Log.Guard(callback, static callback => callback());
        else (whenEnded ??= []).Add(callback);
    }
}

/// <summary>An operation that gives something.</summary>
public sealed class Operation<T> : Operation
{
    /// <summary>The default value until the operation has succeeded.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls <paramref name="use"/> at the end with <see cref="Result"/>, also after a failure.</summary>
    public Operation<T> Then(Action<T?> use)
    {
        WhenEnded(() => use(Result));
        return this;
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the main thread once the caller has returned, whatever becomes of the caller.
    /// </summary>
    internal static Operation<T> Start(Func<Operation, Task<T>> work)
    {
        using var mainThread = Background.ResumeHere();
        var operation = new Operation<T>();
        operation.Perform(work).Forget();
        return operation;
    }

    private async Task Perform(Func<Operation, Task<T>> work)
    {
        await Task.Yield();
        Exception? error = null;
        try
        {
            Result = await work(this);
        }
        catch (Exception exception)
        {
            error = exception;
        }

        Finish(error);
    }
}
