using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>What a frame waits for when vector art is not ready: nothing, a passable image, or the right one.</summary>
internal enum Haste { None, PassableImage, ExactImage }

/// <summary>A picture that can be drawn at any size: vector art or a texture.</summary>
public abstract class Sprite
{
    private static readonly RunLocal<Dictionary<string, Sprite?>> loaded = new(() => []);

    /// <summary>Its natural size.</summary>
    public abstract Vector2 Size { get; }

    public static bool Exists(string path) => Resources.Files.Exists(path + ".svg") || Resources.Files.Exists(path + ".png");

    /// <summary>The packaged SVG or PNG at a path without its ending. A missing or broken one is logged and gives null.</summary>
    public static Sprite? Load(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (loaded.Value.TryGetValue(path, out var known)) return known;
        var sprite = Resources.Files.Locate(path + ".svg") is { } file
            ? VectorSprite.FromSvg(file, Recording(path))
            : (Sprite?)Texture.Decode(Resources.Files.ReadBytes(path + ".png"))?.OwnedBy(World.Root);
        if (sprite is null) Log.Error($"The picture \"{path}\" is missing or broken.");
        return loaded.Value[path] = sprite;
    }

    /// <summary>
    /// The build records each packaged SVG in Skia's picture format, since parsing the SVG every time it is rasterised
    /// made enough garbage for collections to hold frames. A drawing that came as an update has no recording.
    /// </summary>
    private static Func<SKPicture?>? Recording(string path)
    {
        if (Resources.Downloads.Locate(path + ".svg") is not null) return null;
        var files = Resources.Files;
        return () => files.Read($"pictures/{path}.skp", bytes =>
        {
            using var data = SKData.CreateCopy(bytes);
            return SKPicture.Deserialize(data);
        });
    }

    /// <summary>
    /// An image good for <paramref name="scale"/> pixels per unit of <see cref="Size"/>, valid for this frame.
    /// <paramref name="restScale"/> hints at where a growing scale will end up.
    /// </summary>
    internal abstract SKImage? ImageFor(float scale, float restScale, Haste haste);
}
