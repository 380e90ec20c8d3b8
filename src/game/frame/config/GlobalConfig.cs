using System.Text.Json.Serialization;

namespace Game.Frame.Config;

/// <summary>The app's configuration: one copy is packaged, and a downloaded one can replace it.</summary>
public sealed partial class GlobalConfig
{
    public List<GlobalKeyValue> list = [];

    /// <exception cref="System.Text.Json.JsonException">The text is not of the form {"list": [{"k": …, "v": …}]}.</exception>
    public static GlobalConfig Parse(string json) => RecordJson.Read(json, ConfigJson.Default.GlobalConfig);

    /// <summary>The first value under that key, or the empty text.</summary>
    public string GetConfig(string k) => list.Find(entry => entry.k == k)?.v ?? "";

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(GlobalConfig))]
    private sealed partial class ConfigJson : JsonSerializerContext;
}

public sealed class GlobalKeyValue
{
    public string k = "";
    public string v = "";
}
