using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Services.Poems.Dictionary;

public sealed class WordList
{
    public List<WordContent> words = [];
}

/// <summary>The dictionary's entry for the character <see cref="c"/>.</summary>
public sealed class WordContent
{
    public string c = "";

    /// <summary>Its readings, the usual one first.</summary>
    public List<string> py = [];

    /// <summary>Its radical.</summary>
    public string p = "";

    /// <summary>Its number of strokes.</summary>
    public string sn = "";

    /// <summary>One symbol for each stroke, in writing order; see <see cref="StrokeNames"/>.</summary>
    public string s = "";

    /// <summary>Its explanations.</summary>
    public List<string> e = [];
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WordList))]
[JsonSerializable(typeof(StrokeNames.StrokeList))]
internal sealed partial class DictionaryJson : JsonSerializerContext
{
    /// <summary>A packaged file's record; an empty one, with an error in the log, when the file is missing or wrong.</summary>
    public static T ReadPackaged<T>(string path, JsonTypeInfo<T> shape) where T : new()
    {
        try
        {
            return RecordJson.Read(Resources.Files.ReadBytes(path) ?? throw new FileNotFoundException("is missing"), shape);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskError())
        {
            Log.Error($"{path}: {exception.Message}");
            return new();
        }
    }
}
