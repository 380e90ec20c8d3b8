namespace Engine.Assets;

/// <summary>The check that a name from a server, a file or content passes before it joins a path.</summary>
public static class PlainName
{
    /// <summary>True for one file or folder name that cannot lead anywhere else on any system.</summary>
    public static bool IsValid(string? name) =>
        name is { Length: > 0 and <= 200 }
            && name[^1] is not ('.' or ' ') && !name.Any(c => c < ' ' || "/\\:*?\"<>|".Contains(c));

    public static string Require(string? name) =>
        IsValid(name) ? name! : throw new ArgumentException($"\"{name}\" is not a plain file name.");
}
