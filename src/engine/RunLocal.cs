namespace Engine;

/// <summary>
/// What would otherwise be a mutable static: each run has its own value, made on first use.
/// A disposable first value is disposed with its run. Main thread only.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int index = RunSlots.Next();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell => Run.Current.Slot(index) as Holder ?? Create();

    private Holder Create()
    {
        var run = Run.Current;
        var holder = new Holder { Value = create() };
        run.Slot(index) = holder;
        if (holder.Value is IDisposable disposable) run.Own(disposable);
        return holder;
    }

    private sealed class Holder
    {
        public required T Value;
    }
}

internal static class RunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
