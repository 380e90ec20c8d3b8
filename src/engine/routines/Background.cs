using System.Collections.Concurrent;

namespace Engine.Routines;

/// <summary>Work on other threads, and the way back: an <c>await</c> made during a frame resumes in a later frame.</summary>
public static class Background
{
    private static readonly RunLocal<MainThread> main = new(() => new());

    /// <summary>
    /// Holds each frame until the work started here has ended. A run faster than real time sets this, so that
    /// how long a disk or a server takes cannot change what happens in which frame.
    /// </summary>
    public static bool Lockstep
    {
        get => main.Value.Lockstep;
        set => main.Value.Lockstep = value;
    }

    /// <summary>
    /// Plays slow disks and servers repeatably: each piece of work is finished before <c>Start</c> returns, and then this
    /// says for how many frames its result is kept back.
    /// </summary>
    public static Func<int>? Lag
    {
        get => main.Value.Lag;
        set => main.Value.Lag = value;
    }

    /// <summary>Starts work on a worker thread. It must touch no node and no <see cref="RunLocal{T}"/>.</summary>
    public static Task<T> Start<T>(Func<Task<T>> work) => Track(Task.Run(work));

    public static Task<T> Start<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Lets a task run with nobody waiting for it; an exception that ends it is still reported.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>Until disposed, awaits made on this thread resume in the current run's frames.</summary>
    public static Scope ResumeHere()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(main.Value);
        return scope;
    }

    internal static void Deliver() => main.Value.Deliver();

    private static Task<T> Track<T>(Task<T> work)
    {
        // The caller's task is completed on the main thread, so it is never seen to end in the middle of a frame.
        var result = new TaskCompletionSource<T>();
        if (Lag is not null) Task.WaitAny(work);
        main.Value.Working.Add((work, Time.Frame + (Lag?.Invoke() ?? 0), () => result.SetFromTask(work)));
        return result.Task;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class MainThread : SynchronizationContext, IDisposable
    {
        private const int PatienceAtQuitMs = 2000;

        public readonly List<(Task Work, int DueFrame, Action Report)> Working = [];
        public bool Lockstep;
        public Func<int>? Lag;

        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

        // A worker that outlived its run could still be writing in the data folder when the next run, or a delete, gets there.
        public void Dispose() =>
            Task.WaitAny([Task.WhenAll(Working.Select(entry => entry.Work))], Lockstep ? Timeout.Infinite : PatienceAtQuitMs);

        public void Deliver()
        {
            for (int i = 0, left = Working.Count; left > 0; left--)
            {
                var (work, dueFrame, report) = Working[i];
                if (Lockstep) Task.WaitAny(work);
                if (!work.IsCompleted || Time.Frame < dueFrame) i++;
                else
                {
                    Working.RemoveAt(i);
                    report();
                }
            }

            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
                Log.Guard(next, static call => call.Callback(call.State));
        }
    }
}
