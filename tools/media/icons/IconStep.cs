using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Media.Icons;

/// <summary>
/// The game's icon as the systems want it beside the program: "icons/PaperBoat.ico", which the Windows build puts into its
/// executable, and "icons/PaperBoat.icns" for the macOS app bundle. Both hold PNG pictures drawn from our own drawing.
/// </summary>
internal sealed class IconStep : IMediaStep
{
    private const string Drawing = "content/art/ui/app_icon.svg";

    /// <summary>Explorer shows each of these sizes somewhere; the largest serves its biggest view.</summary>
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The Finder's sizes, by the tag that names each in the file; those from ic11 on are twice as dense.</summary>
    private static readonly (string Tag, int Side)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public string Name => "icons";

    public IReadOnlyList<string> Inputs => [Drawing, "tools/media/icons", "Directory.Packages.props"];

    public void Run(StepOutput output)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(output.Repository, Drawing)) ?? throw new MediaException($"{Drawing} cannot be drawn.");
        var pictures = WindowsSides.Concat(MacSizes.Select(size => size.Side)).Distinct()
            .ToDictionary(side => side, side => Png(picture, side));

        output.Write("icons/PaperBoat.ico", Ico(WindowsSides.Select(side => (side, pictures[side])).ToList()));
        output.Write("icons/PaperBoat.icns", Icns(MacSizes.Select(size => (size.Tag, pictures[size.Side])).ToList()));
    }

    private static byte[] Png(SKPicture picture, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A header, then a record of 16 bytes for each picture (a side of 256 is written 0), then the pictures.</summary>
    private static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        foreach (var field in new ushort[] { 0, 1, (ushort)pictures.Count }) writer.Write(field);
        var offset = 6 + 16 * pictures.Count;
        foreach (var (side, png) in pictures)
        {
            writer.Write([(byte)(side % 256), (byte)(side % 256), 0, 0]);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures) writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>"icns" and the whole length, then each picture after its tag and its length with these 8 bytes.</summary>
    private static byte[] Icns(IReadOnlyList<(string Tag, byte[] Png)> pictures)
    {
        var body = pictures.SelectMany(picture =>
            picture.Tag.Select(letter => (byte)letter).Concat(Big32(picture.Png.Length + 8)).Concat(picture.Png)).ToArray();
        return [.. "icns"u8, .. Big32(body.Length + 8), .. body];
    }

    private static byte[] Big32(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
