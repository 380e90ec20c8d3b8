using System.Collections.Concurrent;

namespace Engine.Drawing.Pictures;

/// <summary>
/// The few threads that paint art, in the order it was asked for. Painting on the shared pool made it add threads in
/// bursts, and each new thread that paints takes memory of its own from the allocator that it never quite gives back:
/// two hours of play held some ten megabytes more that way.
/// </summary>
public sealed class ArtWorkers : TaskScheduler
{
    // One core is left for the frames.
    private static readonly int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly BlockingCollection<Task> queue = [];
    private readonly Idle idle;

    private ArtWorkers()
    {
        idle = new(threads);
        for (var i = 0; i < threads; i++) new Thread(Work) { IsBackground = true, Name = "Art" }.Start();
    }

    public static ArtWorkers Scheduler { get; } = new();

    public override int MaximumConcurrencyLevel => threads;

    /// <summary>Starts painting on one of these threads.</summary>
    public Task<T> Start<T>(Func<T> paint) =>
        Task.Factory.StartNew(paint, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    /// <summary>
    /// Starts painting what only improves on art already shown, once nothing that a screen waits for is left to paint.
    /// </summary>
    public Task<T> StartWhenIdle<T>(Func<T> paint) =>
        Task.Factory.StartNew(paint, CancellationToken.None, TaskCreationOptions.DenyChildAttach, idle);

    protected override void QueueTask(Task task) => queue.Add(task);

    // A thread that cannot go on without art not yet begun paints it itself, rather than wait behind the queue.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Work()
    {
        // The first queue that holds a task gives it.
        BlockingCollection<Task>[] queues = [queue, idle.Queue];
        while (true)
            if (BlockingCollection<Task>.TakeFromAny(queues, out var task) == 0) TryExecuteTask(task!);
            else idle.Execute(task!);
    }

    /// <summary>The tasks that wait for the others.</summary>
    private sealed class Idle(int threads) : TaskScheduler
    {
        public BlockingCollection<Task> Queue { get; } = [];

        public override int MaximumConcurrencyLevel => threads;

        public void Execute(Task task) => TryExecuteTask(task);

        protected override void QueueTask(Task task) => Queue.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => Queue.ToArray();
    }
}
