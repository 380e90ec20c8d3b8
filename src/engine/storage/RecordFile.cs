using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>One record kept whole in one file, through <see cref="Saves"/>.</summary>
public sealed class RecordFile<T>(string path, JsonTypeInfo<T> shape, bool ownerOnly = false) where T : class
{
    /// <summary>Whether a load has had to set the file aside.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>
    /// The record, or null when the file is missing or empty. A file that cannot be read, or whose record
    /// <paramref name="isSound"/> rejects, is set aside and gives null too.
    /// </summary>
    public T? Load(Func<T, bool>? isSound = null)
    {
        try
        {
            if (Saves.Read(path) is not { Length: > 0 } json) return null;
            var record = RecordJson.Read(json, shape);
            if (isSound?.Invoke(record) ?? true) return record;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskError())
        {
            // The parser's message can quote the file, and the file can hold a secret: it stays out of the log.
        }

        Log.Warning($"{path} is damaged and is set aside.");
        WasDamaged = true;
        Saves.SetAside(path);
        return null;
    }

    public void Save(T record) => Saves.Write(path, RecordJson.WriteBytes(record, shape), ownerOnly);
}
