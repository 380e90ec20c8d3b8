/*
 * Compares drawings replayed from their recordings with the same SVG files parsed afresh, and
 * checks that a downloaded drawing replaces the packaged one. Both tests rest on Pixels, which
 * paints a sprite on a small surface and returns its bytes, so that drawings are judged by their
 * look and not by how they are stored. Folders gives each folder that directly holds SVG files a
 * case of its own. The update test depends on its order: packaged pixels first, then settings,
 * restart, download and another restart.
 */
using System.Text;
using Engine.Drawing.Pictures;
using Game.Services.Downloads;
using SkiaSharp;
using Workbench.Peers;

namespace Tests.Media;

/// <summary>Checks the drawings as the build recorded them against the SVG files they came from.</summary>
public class PictureTests : AppTest
{
    /// <summary>
    /// The longer side of a drawing is scaled to this many pixels.
    /// </summary>
    private const int Side = 64;
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the drawings are; rig sheets, which are cut apart by group, are not recorded.</summary>
    public static TheoryData<string> Folders => [.. new[] { "art", "adventures" }
        .SelectMany(root => Directory.GetDirectories(Path.Combine(Content, root), "*", SearchOption.AllDirectories))
        .Where(folder => Directory.EnumerateFiles(folder, "*.svg").Any())
        .Select(folder => Path.GetRelativePath(Content, folder).Replace('\\', '/'))];

    [Theory]
    [MemberData(nameof(Folders))]
    public void EachDrawingIsRecordedAndTheRecordingDrawsTheSamePixels(string folder)
    {
        // Assert.All goes on after a failure, so one run names every bad drawing in the folder.
        Assert.All(Directory.GetFiles(Path.Combine(Content, folder), "*.svg"), file =>
        {
            var path = $"{folder}/{Path.GetFileNameWithoutExtension(file)}";
            // A drawing without a recording must fail here by name, before any pixels are
            // compared.
            Assert.True(Resources.Files.Exists($"pictures/{path}.skp"), $"{path} has no recording");
            var recorded = Assert.IsType<VectorSprite>(Sprite.Load(path));
            var (replayed, parsed) = (Pixels(recorded), Pixels(VectorSprite.FromSvg(file)!));
            Assert.True(replayed.SequenceEqual(parsed), $"{path}: {replayed.Zip(parsed).Count(p => p.First != p.Second)} bytes differ");
        });
    }

    [Fact]
    public void ADrawingThatCameAsAnUpdateIsDrawnFromItsOwnFile()
    {
        // Within this method the name hides System.IO.Path.
        const string Path = "art/ui/flower";
        var packaged = Pixels((VectorSprite)Sprite.Load(Path)!);
        // The new drawing takes the size of the old one, so only its content differs.
        var size = Sprite.Load(Path)!.Size;
        using var peers = new PeerServer();
        peers.Publish(Path + ".svg", Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}"><rect width="100%" height="100%" fill="#f00"/></svg>
            """), "Activity");
        App.Settings = peers.Settings;
        App.Restart();
        App.Finish(AddrMgr.Instance.PreDownload("Activity"));
        App.Restart();

        var updated = Pixels((VectorSprite)Sprite.Load(Path)!);
        Assert.NotEqual(packaged, updated);
        // Four bytes are one pixel, and each must be opaque red: the rectangle covers the whole
        // picture, so nothing of the packaged drawing may remain.
        Assert.All(updated.Chunk(4), pixel => Assert.Equal<byte>([0xff, 0, 0, 0xff], pixel));
    }

    private static byte[] Pixels(VectorSprite sprite)
    {
        var scale = Side / Math.Max(sprite.Size.X, sprite.Size.Y);
        // A drawing of 200 by 100 is scaled by 0.32 to 64 by 32. A very flat one, 1000 by 5, would
        // get a height of 0, so each side is at least 1.
        var info = new SKImageInfo(Math.Max(1, (int)(sprite.Size.X * scale)), Math.Max(1, (int)(sprite.Size.Y * scale)),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(scale);
        sprite.Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // The span points into memory that the image owns, so the bytes are copied before the
        // image is disposed.
        return pixels.GetPixelSpan().ToArray();
    }
}
