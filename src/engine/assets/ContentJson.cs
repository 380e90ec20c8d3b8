using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>
/// How authored JSON is read: camel-case names, enums by name, and a fault for a field that the type does not have, for a
/// null where none is allowed and for a missing required value. A source-generated context is made with these options.
/// </summary>
public static class ContentJson
{
    /// <summary>A new set each time, since a set belongs to the one context that it is given to.</summary>
    public static JsonSerializerOptions Options() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
