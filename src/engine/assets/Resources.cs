namespace Engine.Assets;

/// <summary>The files and templates packaged with the app, by path. An archive "a/b.zip" counts as the folder "a/b".</summary>
public static class Resources
{
    private static readonly RunLocal<Package> package = new(() => new(Run.Current.Options.PackageFolders)
    {
        Downloads = new(Path.Combine(Run.Current.DataFolder, "Content")),
    });

    private static readonly RunLocal<Dictionary<string, Template>> templates = new(() => []);

    /// <summary>The packaged files and their updates. Take this on the main thread; it can then be read from any.</summary>
    public static Package Files => package.Value;

    internal static DownloadFolder Downloads => Files.Downloads!;

    public static void Register(string path, Func<Node> build) => templates.Value[path] = new(build);

    public static Template Template(string path) =>
        templates.Value.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
