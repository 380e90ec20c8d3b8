namespace Engine.Animation;

/// <summary>A joint. <paramref name="Pivot"/> is in the figure's own pixels, y up; a root has parent -1.</summary>
public sealed record RigBone(string Name, int Parent, Vector2 Pivot, float Scale);

/// <summary>A place on a bone that shows one picture at a time. A skin need not draw an optional part.</summary>
public sealed record RigPart(string Name, int Bone, string Picture, float Alpha, bool Optional);

/// <summary>One look of a rig: SVG sheets, the later drawn in place of the earlier, and the bones as they fit that art.</summary>
public sealed record RigSkin(string Name, IReadOnlyList<string> Sheets, IReadOnlyList<RigBone> Bones);

/// <summary>A cut-out figure as its file describes it. It never changes, so every figure on screen can share one.</summary>
public sealed class RigData
{
    public const string DefaultSkin = "default";

    public required string Name { get; init; }

    /// <summary>Parents come before their children.</summary>
    public required IReadOnlyList<RigBone> Bones { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<RigPart> Parts { get; init; }

    /// <summary>Never empty.</summary>
    public required IReadOnlyList<RigSkin> Skins { get; init; }

    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    /// <summary>Loops underneath whatever is playing, such as a blink.</summary>
    public RigAnimation? Always { get; init; }

    /// <summary>No name, or "default" when no skin is called that, means the first skin.</summary>
    public RigSkin? FindSkin(string? name) =>
        Skins.FirstOrDefault(skin => skin.Name == name) ?? (name is null or "" or DefaultSkin ? Skins[0] : null);

    /// <summary>Every picture that a part may be asked to show.</summary>
    public IEnumerable<string> PicturesOf(int part) => Animations.Values
        .SelectMany(animation => animation.Swaps)
        .Where(swap => swap.Part == part)
        .SelectMany(swap => swap.Keys, (_, key) => key.Picture)
        .Prepend(Parts[part].Picture)
        .Where(picture => picture.Length > 0)
        .Distinct();
}
