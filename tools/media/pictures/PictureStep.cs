using SkiaSharp;
using Svg.Skia;

namespace Media.Pictures;

/// <summary>
/// Every drawing of the content in Skia's own picture format, one archive for each folder, such as
/// "pictures/art/ui.zip" with an entry "flower.skp" for content/art/ui/flower.svg. The game replays these rather than
/// parse the SVG again each time it rasterises one: parsing made so much garbage that the collections it caused held
/// frames for 5 to 15 ms. A picture is only good for the Skia that wrote it, hence the package list among the inputs.
/// The format does not keep everything (a gradient's two stops at 0 and 0.5 come back at 0 and 1), so a drawing is
/// recorded only if its recording draws the same pixels; the game parses any other as before.
/// </summary>
internal sealed class PictureStep : IMediaStep
{
    private static readonly string[] Folders = ["content/art", "content/adventures"];

    public string Name => "pictures";

    public IReadOnlyList<string> Inputs => [.. Folders, "tools/media/pictures", "Directory.Packages.props"];

    public void Run(StepOutput output)
    {
        var content = Path.Combine(output.Repository, "content");
        var drawings = Folders.SelectMany(folder =>
            Directory.GetFiles(Path.Combine(output.Repository, folder), "*.svg", SearchOption.AllDirectories));
        Parallel.ForEach(drawings.GroupBy(Path.GetDirectoryName), folder =>
        {
            var place = Path.GetRelativePath(content, folder.Key!).Replace('\\', '/');
            var recordings = folder.Select(file => (Name: Path.GetFileNameWithoutExtension(file) + ".skp", Bytes: Record(file)));
            output.WriteZip($"pictures/{place}.zip", recordings.Where(recording => recording.Bytes is not null)
                .ToDictionary(recording => recording.Name, recording => recording.Bytes!));
        });
    }

    private static byte[]? Record(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new MediaException($"{file} cannot be drawn.");
        using var data = picture.Serialize();
        using var replayed = SKPicture.Deserialize(data);
        if (replayed is not null && Proof(replayed).SequenceEqual(Proof(picture))) return data.ToArray();
        Console.WriteLine($"{file} is drawn differently when recorded, and is left to be parsed.");
        return null;
    }

    /// <summary>A small rendering, enough to show a shape or a colour in the wrong place.</summary>
    private static byte[] Proof(SKPicture picture)
    {
        const int Side = 128;
        var scale = Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
