using SkiaSharp;

namespace Engine.Video;

/// <summary>The timing of an animated WebP file, which is known without decoding a picture.</summary>
public sealed class Film
{
    /// <summary>Stands in for a missing film. It lasts just long enough for whoever waits to see it start and end.</summary>
    internal static readonly Film Blank = new(null, [0], 0.05);

    private readonly double[] starts;

    private Film(string? file, double[] starts, double length) => (File, this.starts, Length) = (file, starts, length);

    public int FrameCount => starts.Length;

    /// <summary>In seconds.</summary>
    public double Length { get; }

    internal string? File { get; }

    /// <summary>The packaged film at a path without its ending; null when it is missing or broken. Safe on any thread.</summary>
    public static Film? Open(Package files, string path)
    {
        if (files.Locate(path + ".webp") is not { } file) return null;
        using var codec = SKCodec.Create(file);
        if (codec is null) return null;
        List<double> starts = [];
        var milliseconds = 0L;
        foreach (var frame in codec.FrameInfo)
        {
            starts.Add(milliseconds / 1000.0);
            milliseconds += frame.Duration;
        }

        return milliseconds > 0 ? new(file, [.. starts], milliseconds / 1000.0) : null;
    }

    public int FrameAt(double seconds)
    {
        var found = Array.BinarySearch(starts, seconds + Time.Slack);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }
}
