using System.Text.Json;
using System.Text.Json.Serialization;

namespace Workbench.Check;

/// <summary>A content file, or a field in one, that faults are reported against: <c>file["content"][2].Fault(...)</c>.</summary>
public sealed record Place(string File, string Field, Action<string> Report)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The file's name without folder and ending.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    public Place this[string field] => this with { Field = Field == "" ? field : $"{Field}.{field}" };
    public Place this[int index] => this with { Field = $"{Field}[{index}]" };

    public void Fault(string what) => Report(Field == "" ? $"{File}: {what}" : $"{File}: {Field}: {what}");

    /// <summary>Reports the fault unless the claim holds, and tells whether it does.</summary>
    public bool Expect(bool holds, string fault)
    {
        if (!holds) Fault(fault);
        return holds;
    }

    /// <summary>Reports JSON that could not be read, at the field where reading stopped.</summary>
    public void Fault(JsonException failure) => (this with { Field = failure.Path?.TrimStart('$', '.') ?? "" }).Fault(
        failure.Message.Contains("could not be mapped") ? "is an unknown field" : failure.Message);

    /// <summary>The file as a record. Where the game would pass over an unknown field, this reports it and gives null.</summary>
    public T? Read<T>() where T : class
    {
        try
        {
            var text = Resources.Files.ReadText(File) ?? throw new JsonException("is missing");
            return JsonSerializer.Deserialize<T>(text, Strict) ?? throw new JsonException("is empty");
        }
        catch (JsonException failure)
        {
            Fault(failure);
            return null;
        }
    }
}
