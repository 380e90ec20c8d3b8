namespace Engine.Assets;

public static partial class Catalog
{
    private static readonly RunLocal<List<CatalogSource>> sources = new(() => []);
    private static readonly RunLocal<HashSet<string>> knownLabels = new(() => []);

    /// <summary>Makes labels known that may have nothing under them.</summary>
    public static void RegisterLabels(params string[] labels) => knownLabels.Value.UnionWith(labels);

    /// <summary>A template built in code. Of two registrations of a key with one type, the later wins.</summary>
    public static void Register(string key, Func<Node> build, params string[] labels) =>
        RegisterValue(key, () => new Template(build), labels);

    /// <summary>Anything else that is made in code.</summary>
    public static void RegisterValue<T>(string key, Func<T> make, params string[] labels) where T : class =>
        Add(new SingleKey<T>(key, null, make, labels));

    /// <summary>One data file.</summary>
    public static void RegisterFile<T>(string key, string path, Func<CatalogFile, T> read, params string[] labels)
        where T : class => Add(new SingleKey<T>(key, path, () => read(new(key, path)), labels));

    /// <summary>The files that fit a pattern such as "items/*.json", downloaded ones too. The star stands for the key.</summary>
    public static void RegisterFiles<T>(string pattern, Func<CatalogFile, T> read, params string[] labels) where T : class =>
        RegisterFiles(pattern, key => key, read, labels);

    /// <summary>
    /// The same for keys that say more than the file's name: <paramref name="nameOf"/> gives the star's part of a key.
    /// </summary>
    public static void RegisterFiles<T>(
        string pattern, Func<string, string> nameOf, Func<CatalogFile, T> read, params string[] labels) where T : class =>
        Add(new FilePattern<T>(pattern, nameOf, read, labels));

    /// <summary>Whether the key can be read as a <typeparamref name="T"/> from what is on the device.</summary>
    public static bool Contains<T>(string key) => SourceOf<T>(key) is not null;

    /// <summary>The keys on the device that give a <typeparamref name="T"/>: all of them, or those under a label.</summary>
    public static List<string> Keys<T>(string? label = null) =>
        [.. Sources<T>().Where(source => label is null || source.Labels.Contains(label))
            .SelectMany(source => source.Keys).Distinct()];

    private static void Add(CatalogSource source)
    {
        sources.Value.Add(source);
        RegisterLabels(source.Labels);
    }

    private static IEnumerable<CatalogSource> Sources<T>() =>
        sources.Value.Where(source => source.Type.IsAssignableTo(typeof(T)));

    private static CatalogSource? SourceOf<T>(string key) => Sources<T>().LastOrDefault(source => source.Has(key));

    /// <summary>A key or label needs its own files, and those that the server lists for it (its art, for instance).</summary>
    private static bool Needs(string name, ManifestFile file, List<ManifestFile> offered) =>
        file.NeededBy.Contains(name) || sources.Value.Any(source => source.Labels.Contains(name)
            ? source.Owns(file.Path) ||
                file.NeededBy.Any(key => source.Has(key) || offered.Any(own => source.Owns(own.Path, key)))
            : source.Owns(file.Path, name));
}
