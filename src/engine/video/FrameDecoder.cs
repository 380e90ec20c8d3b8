using SkiaSharp;

namespace Engine.Video;

/// <summary>
/// Decodes a film on a worker thread. However long the film, it holds three pictures: the one being shown, the one
/// on its way, and the one that each frame's changes are laid over.
/// </summary>
internal sealed class FrameDecoder(string file) : IDisposable
{
    private Task<SKImage?>? work;
    private SKImage? shown;
    private int asked = -1;

    // Only the one worker touches these.
    private SKCodec? codec;
    private SKBitmap? canvas;
    private int decoded = -1;
    private bool isBroken;

    /// <summary>The newest picture, valid until the next call. Unless <paramref name="wait"/>, it trails the frame.</summary>
    public SKImage? Picture(int frame, bool wait)
    {
        Collect(wait);
        if (work is null && frame != asked) Begin(frame);
        Collect(wait);
        return shown;
    }

    public void Dispose()
    {
        shown?.Dispose();
        (work ?? Task.FromResult<SKImage?>(null)).ContinueWith(last =>
        {
            last.Result?.Dispose();
            canvas?.Dispose();
            codec?.Dispose();
        }, TaskScheduler.Default);
    }

    private void Begin(int frame) => (asked, work) = (frame, Task.Run(() => Decode(frame)));

    private void Collect(bool wait)
    {
        if (work is null || !(wait || work.IsCompleted)) return;
        if (work.Result is { } picture)
        {
            shown?.Dispose();
            shown = picture;
        }

        work = null;
    }

    private SKImage? Decode(int frame)
    {
        if (isBroken) return null;
        if ((codec ??= SKCodec.Create(file)) is null) return GiveUp();
        canvas ??= new(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // A frame holds only what has changed, so the way back leads through the start.
        if (frame < decoded) decoded = -1;
        for (; decoded < frame; decoded++)
        {
            var next = new SKCodecOptions(decoded + 1, priorFrame: decoded);
            if (codec.GetPixels(canvas.Info, canvas.GetPixels(), next) != SKCodecResult.Success) return GiveUp();
        }

        return SKImage.FromPixelCopy(canvas.Info, canvas.GetPixels(), canvas.RowBytes);
    }

    private SKImage? GiveUp()
    {
        Log.Error($"Frame {decoded + 1} of {file} cannot be decoded.");
        isBroken = true;
        return null;
    }
}
