/*
 * Reads hand-written JSON as a tree of fields, each carrying its file and its path from the root.
 * Parse gives the root; the indexer, Require, Members and Items step down, extending the path as
 * they go. Kinds are checked only when a value is read, and a mismatch throws what Fault builds
 * from that path.
 */
using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// A value in a hand-written file that knows where it is, so that every complaint names the file and the field.
/// </summary>
public readonly record struct JsonField(JsonElement Json, string File, string Path, string Name)
{
    public bool IsList => Json.ValueKind == JsonValueKind.Array;

    public float Number => Json.ValueKind == JsonValueKind.Number ? Json.GetSingle() : throw Fault("must be a number");

    public string Text => Json.ValueKind == JsonValueKind.String ? Json.GetString()! : throw Fault("must be a text");

    public bool Flag =>
        Json.ValueKind is JsonValueKind.True or JsonValueKind.False ? Json.GetBoolean() : throw Fault("must be true or false");

    /// <summary>
    /// Null means the member is absent; one written as null still gives a field, which Number, Text
    /// and Flag refuse.
    /// </summary>
    public JsonField? this[string name] => Object.TryGetProperty(name, out var value) ? Child(value, name) : null;

    private JsonElement Object => Json.ValueKind == JsonValueKind.Object ? Json : throw Fault("must be an object");

    public static JsonField Parse(string json, string file)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            return new JsonField(JsonElement.Parse(json, options), file, "", "");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The child of a default element only carries the path for the message, such as "a.b is
    /// missing".
    /// </summary>
    public JsonField Require(string name) => this[name] ?? throw Child(default, name).Fault("is missing");

    public JsonField[] Members()
    {
        // A lambda in a struct cannot capture this, so it uses a copy.
        var self = this;
        return [.. Object.EnumerateObject().Select(member => self.Child(member.Value, member.Name))];
    }

    public JsonField[] Items()
    {
        var self = IsList ? this : throw Fault("must be a list");
        // An item keeps the list's Name; only its path gains the index, as in "a[0]".
        return [.. Json.EnumerateArray().Select((item, i) => self with { Json = item, Path = $"{self.Path}[{i}]" })];
    }

    /// <summary>Refuses any member that is not listed, which is how a misspelling is caught.</summary>
    public JsonField Allow(params ReadOnlySpan<string> names)
    {
        foreach (var member in Members())
        {
            if (!names.Contains(member.Name))
                throw member.Fault("is not a known field");
        }
        return this;
    }

    public InvalidDataException Fault(string problem) => new($"{File}: {Path} {problem}");

    /// <summary>
    /// The root's path is empty, so its members get no leading dot.
    /// </summary>
    private JsonField Child(JsonElement value, string name) => new(value, File, Path == "" ? name : $"{Path}.{name}", name);
}
