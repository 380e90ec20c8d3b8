using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>
/// The JSON form of plain records: compact, every public field in declared order, enumerations as numbers, an absent
/// text as "" and an absent record as one of defaults. On reading, a member that is missing or null keeps its default.
/// A shape comes from a <see cref="JsonSerializerContext"/> marked <c>[JsonSourceGenerationOptions(IncludeFields = true)]</c>,
/// whose class name must be unique in its assembly.
/// </summary>
public static class RecordJson
{
    private static readonly ConcurrentDictionary<JsonSerializerOptions, JsonSerializerOptions> conventions = [];

    public static string Write<T>(T record, JsonTypeInfo<T> shape) => JsonSerializer.Serialize(record, Conventional(shape));

    public static byte[] WriteBytes<T>(T record, JsonTypeInfo<T> shape) =>
        JsonSerializer.SerializeToUtf8Bytes(record, Conventional(shape));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json, JsonTypeInfo<T> shape) => Read(Encoding.UTF8.GetBytes(json), shape);

    /// <inheritdoc cref="Read{T}(string, JsonTypeInfo{T})"/>
    public static T Read<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> shape)
    {
        if (json.StartsWith(Encoding.UTF8.Preamble)) json = json[Encoding.UTF8.Preamble.Length..];
        return JsonSerializer.Deserialize(json, Conventional(shape)) ?? throw new JsonException("The record is null.");
    }

    /// <summary>The record, or null when the text is not one.</summary>
    public static T? TryRead<T>(string? json, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return Read(json ?? "", shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonTypeInfo<T> Conventional<T>(JsonTypeInfo<T> shape) =>
        (JsonTypeInfo<T>)conventions.GetOrAdd(shape.Options, static generated => new(generated)
        {
            TypeInfoResolver = generated.TypeInfoResolver!.WithAddedModifier(KeepNullsOut),
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            IgnoreReadOnlyProperties = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        }).GetTypeInfo(typeof(T));

    private static void KeepNullsOut(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member is not { PropertyType.IsValueType: false, Get: { } get, Set: { } set }) continue;
            member.Get = owner => get(owner) ?? DefaultOf(member);
            member.Set = (owner, value) =>
            {
                if (value is IList list && list.Contains(null)) throw new JsonException($"\"{member.Name}\" holds a null.");
                if (value is not null) set(owner, value);
            };
        }
    }

    private static object? DefaultOf(JsonPropertyInfo member) =>
        member.PropertyType == typeof(string) ? "" : member.Options.GetTypeInfo(member.PropertyType).CreateObject?.Invoke();
}
