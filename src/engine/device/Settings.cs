namespace Engine.Device;

/// <summary>
/// How this installation is set up, as texts under dotted names such as "store.bucket". Some are secret: log none.
/// </summary>
public sealed class Settings(IEnumerable<KeyValuePair<string, string>> values)
{
    public static readonly Settings None = new([]);

    private readonly Dictionary<string, string> values = new(values, StringComparer.OrdinalIgnoreCase);

    /// <summary>The value, or null when it is missing or empty.</summary>
    public string? this[string name] => values.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;
}
