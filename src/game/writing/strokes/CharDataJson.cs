using System.Text.Json.Serialization;

namespace WritePanel;

/// <summary>A stroke file as it is stored: an outline and a median for each stroke, on a grid of 1024 units with y up.</summary>
public sealed class CharDataJson
{
    public List<string?>? strokes;
    public List<List<List<double>>>? medians;
    public List<double>? radStrokes;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CharDataJson))]
internal sealed partial class StrokeFileJson : JsonSerializerContext;
