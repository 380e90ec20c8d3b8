/*
 * Gathers settings from an optional JSON file and then from environment variables into one flat
 * table of dotted names. The order matters: the environment is written second, so it replaces what
 * the file gave. Problems with the file surface as a StartupException. Choice works later, on the
 * loaded settings, and checks a value only when it is asked for.
 */
using System.Collections;
using System.Text.Json;

namespace Desktop.Startup;

/// <summary>
/// Reads the settings: <c>{ "store": { "bucket": "b" } }</c> gives "store.bucket", and the environment variable
/// PAPERBOAT_STORE_BUCKET overrides it. Values may be secret, so no complaint quotes the file.
/// </summary>
public static class SettingsFile
{
    public const string DefaultName = "settings.json";

    private const string Prefix = "PAPERBOAT_";

    public static Settings Load(LaunchOptions options, IDictionary environment)
    {
        // Ignoring case lets STORE.BUCKET from the environment replace store.bucket from the file.
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var path = options.SettingsFile ?? Path.Combine(options.DataFolder, DefaultName);
        // A file that was asked for by name is read even if it is missing, so that the user hears
        // of it; a missing default file is no error.
        if (options.SettingsFile is not null || File.Exists(path)) Read(path, values);

        foreach (DictionaryEntry variable in environment)
        {
            // Each underscore after the prefix becomes a dot, so a file key that itself contains
            // an underscore cannot be overridden from here.
            if (variable is { Key: string name, Value: string value } && name.StartsWith(Prefix, StringComparison.Ordinal))
                values[name[Prefix.Length..].Replace('_', '.')] = value;
        }

        return new(values);
    }

    /// <summary>A setting that names a member of an enum; the first member when it is not set.</summary>
    public static T Choice<T>(this Settings settings, string name) where T : struct, Enum
    {
        // The default is the member numbered 0, so an enum used here must number its first member
        // 0.
        if (settings[name] is not { } value) return default;
        var choices = Enum.GetNames<T>();
        // Names are checked first because Enum.Parse alone would also accept numbers, such as "7".
        return choices.Contains(value, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(value, ignoreCase: true)
            : throw new StartupException($"Set \"{name}\" to one of {string.Join(", ", choices).ToLowerInvariant()}.");
    }

    private static void Read(string path, Dictionary<string, string> values)
    {
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"Put the settings in {path} between {{ and }}, or remove the file.");
            Flatten(document.RootElement, "", values);
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0, and editors count from 1.
            throw new StartupException($"Mend line {exception.LineNumber + 1} of {path}, which is not valid JSON.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {path} cannot be read: check its name and permissions.");
        }
    }

    /// <summary>
    /// Nested objects recurse with a longer prefix, so an empty one adds nothing. When a name comes
    /// twice, the later value wins. Null is stored as empty text, while numbers and booleans keep
    /// their JSON spelling: 1.50 stays "1.50" and true stays "true".
    /// </summary>
    private static void Flatten(JsonElement group, string prefix, Dictionary<string, string> values)
    {
        foreach (var member in group.EnumerateObject())
        {
            var (name, value) = (prefix + member.Name, member.Value);
            if (value.ValueKind == JsonValueKind.Object) Flatten(value, name + ".", values);
            else values[name] = value.ValueKind switch
            {
                JsonValueKind.Array => throw new StartupException($"Set \"{name}\" to one value, not a list."),
                JsonValueKind.String or JsonValueKind.Null => value.ToString(),
                _ => value.GetRawText(),
            };
        }
    }
}
