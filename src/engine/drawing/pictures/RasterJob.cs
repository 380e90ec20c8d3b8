using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// An image being made on a worker. A frame that cannot do without it makes it itself if no worker has begun, rather
/// than wait behind every other job in the queue.
/// </summary>
internal sealed class RasterJob
{
    private readonly Lazy<SKImage> image;

    public RasterJob(float scale, Func<SKImage> make)
    {
        Scale = scale;
        image = new(make, LazyThreadSafetyMode.ExecutionAndPublication);
        ArtWorkers.Scheduler.Start(() => image.Value);
    }

    public float Scale { get; }

    public bool IsDone => image.IsValueCreated;

    /// <summary>Waits only for a worker that is already making it.</summary>
    public SKImage Image => image.Value;
}
