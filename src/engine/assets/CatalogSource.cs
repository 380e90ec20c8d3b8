using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Assets;

/// <summary>The file behind a key, as its reader gets it.</summary>
public sealed record CatalogFile(string Key, string Path)
{
    public string Text => Resources.Files.ReadText(Path) ?? throw new FileNotFoundException($"There is no file \"{Path}\".");

    /// <summary>The file as a record in which <paramref name="faultOf"/> finds nothing wrong.</summary>
    /// <exception cref="InvalidDataException">Its message names the file and the fault.</exception>
    public T Parse<T>(JsonTypeInfo<T> shape, Func<T, string?> faultOf)
    {
        try
        {
            var record = RecordJson.Read(Text, shape);
            return faultOf(record) is { } fault ? throw new JsonException(fault) : record;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Path}: {exception.Message}");
        }
    }
}

/// <summary>One registration with the catalogue: some keys that give one type.</summary>
internal abstract class CatalogSource(Type type, string[] labels)
{
    public Type Type => type;
    public string[] Labels => labels;
    public abstract IEnumerable<string> Keys { get; }

    public abstract bool Has(string key);

    public abstract object Make(string key);

    /// <summary>Whether the file belongs to that key or, without a key, to any of this source's.</summary>
    public abstract bool Owns(string path, string? key = null);
}

internal sealed class SingleKey<T>(string only, string? file, Func<T> make, string[] labels)
    : CatalogSource(typeof(T), labels) where T : class
{
    public override IEnumerable<string> Keys => [only];

    public override bool Has(string key) => key == only;

    public override object Make(string key) => make();

    public override bool Owns(string path, string? key) => path == file && (key is null || Has(key));
}

internal sealed class FilePattern<T>(string pattern, Func<string, string> nameOf, Func<CatalogFile, T> read, string[] labels)
    : CatalogSource(typeof(T), labels) where T : class
{
    private readonly string start = pattern.Split('*')[0], end = pattern.Split('*')[1];

    public override IEnumerable<string> Keys =>
        Resources.Files.List(start[..start.LastIndexOf('/')]).Where(Fits).Select(path => path[start.Length..^end.Length]);

    public override bool Has(string key) => PlainName.IsValid(nameOf(key)) && Resources.Files.Exists(PathOf(key));

    public override object Make(string key) => read(new(key, PathOf(key)));

    public override bool Owns(string path, string? key) => key is null ? Fits(path) : path == PathOf(key);

    private string PathOf(string key) => start + nameOf(key) + end;

    private bool Fits(string path) =>
        path.Length > start.Length + end.Length && path.StartsWith(start) && path.EndsWith(end) &&
        PlainName.IsValid(path[start.Length..^end.Length]);
}
