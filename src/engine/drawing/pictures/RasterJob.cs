using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// An image being made on a worker. A frame that cannot do without it makes it itself if no worker has begun, rather
/// than wait behind every other job in the queue.
/// </summary>
internal sealed class RasterJob
{
    private readonly Lazy<SKImage> image;

    /// <param name="whenIdle">It only improves on an image already shown, and waits for art that none is shown of.</param>
    public RasterJob(float scale, Func<SKImage> make, bool whenIdle = false)
    {
        Scale = scale;
        image = new(make, LazyThreadSafetyMode.ExecutionAndPublication);
        if (whenIdle) ArtWorkers.Scheduler.StartWhenIdle(() => image.Value);
        else ArtWorkers.Scheduler.Start(() => image.Value);
    }

    public float Scale { get; }

    public bool IsDone => image.IsValueCreated;

    /// <summary>Waits only for a worker that is already making it.</summary>
    public SKImage Image => image.Value;
}
