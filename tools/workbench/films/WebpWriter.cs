using System.Text;
using SkiaSharp;

namespace Workbench.Films;

/// <summary>
/// Joins pictures into an animated WebP file. Skia compresses each; all but the first hold only the rectangle around
/// the blocks that have changed, so whatever stands still outside it costs nothing.
/// </summary>
public sealed class WebpWriter(int width, int height, int framesPerSecond, int quality)
{
    private const int HasAlphaAndAnimation = 0x12;

    private readonly List<Task<byte[]>> frames = [];
    private readonly FrameChanges changes = new(width, height);

    /// <summary>Adds an opaque picture of the film's size.</summary>
    public void Add(Texture picture)
    {
        var milliseconds = (frames.Count + 1) * 1000 / framesPerSecond - frames.Count * 1000 / framesPerSecond;
        var (patch, area) = changes.Next(picture.Pixels);
        if (frames.Count >= Environment.ProcessorCount) frames[^Environment.ProcessorCount].Wait();
        frames.Add(Task.Run(() => Frame(patch, area, milliseconds)));
    }

    public byte[] ToBytes() => Chunk("RIFF",
    [
        .. "WEBP"u8,
        .. Chunk("VP8X", [HasAlphaAndAnimation, 0, 0, 0, .. Triples(width - 1, height - 1)]),
        .. Chunk("ANIM", new byte[6]),
        .. frames.SelectMany(frame => frame.Result),
    ]);

    private byte[] Frame(SKBitmap patch, SKRectI area, int milliseconds)
    {
        using var owned = patch;
        using var still = patch.Encode(SKEncodedImageFormat.Webp, quality);
        var header = Triples(area.Left / 2, area.Top / 2, area.Width - 1, area.Height - 1, milliseconds);
        return Chunk("ANMF", [.. header, 0, .. PictureChunks(still.ToArray())]);
    }

    /// <summary>The transparency and the colours of a still WebP file, without its headers.</summary>
    private static List<byte> PictureChunks(byte[] still)
    {
        List<byte> kept = [];
        for (int at = 12, size; at < still.Length; at += size)
        {
            size = 8 + (BitConverter.ToInt32(still, at + 4) + 1) / 2 * 2;
            if (Encoding.ASCII.GetString(still, at, 4) is "ALPH" or "VP8 " or "VP8L") kept.AddRange(still.AsSpan(at, size));
        }

        return kept;
    }

    private static byte[] Chunk(string name, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(name), .. BitConverter.GetBytes(body.Length), .. body, .. new byte[body.Length % 2]];

    private static byte[] Triples(params int[] values) => [.. values.SelectMany(value => BitConverter.GetBytes(value)[..3])];
}
