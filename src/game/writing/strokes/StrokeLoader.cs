using System.Globalization;
using System.Text.Json;

namespace WritePanel;

/// <summary>Reads a character's stroke file, fetching it first when the device lacks it.</summary>
public sealed class StrokeLoader : Component
{
    /// <summary>The side of a character's box in the file, and in the medians as they are usually loaded.</summary>
    public const int GridSide = 1024, MedianSide = 700;

    private const int MiddleX = 512, MiddleY = 388;

    private static readonly RunLocal<float> sharedScale = new(() => MedianSide);

    public float medianScale = MedianSide;

    private CharDataSet? currData;

    /// <summary>The scale of the loader that loaded last.</summary>
    public static float medianScaleStatic { get => sharedScale.Value; set => sharedScale.Value = value; }

    public static Vector2 MedianToV2(double x, double y)
    {
        var scale = (double)medianScaleStatic / GridSide;
        return new((float)((x - MiddleX) * scale), (float)((y - MiddleY) * scale));
    }

    public static Vector2 PointStrToV2(string strX, string strY) =>
        new(float.Parse(strX, CultureInfo.InvariantCulture) - MiddleX, float.Parse(strY, CultureInfo.InvariantCulture) - MiddleY);

    /// <summary>Null when the text is not a whole stroke file.</summary>
    public static CharDataSet? ParseData(string text)
    {
        try
        {
            var file = JsonSerializer.Deserialize(text, StrokeFileJson.Default.CharDataJson);
            if (file is not { strokes: [_, ..] outlines, medians: { } medians } || medians.Count < outlines.Count) return null;
            if (outlines.Contains(null) || medians.Exists(median => median is null)) return null;
            return new() { strokes = [.. outlines.Zip(medians, (outline, median) => new StrokeDataSet(outline!, median))] };
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return null;
        }
    }

    public IEnumerator LoadData(string c)
    {
        yield return null;
        medianScaleStatic = medianScale;
        yield return AddrMgr.Instance.PreDownloadChar(c, showError: true);
        var text = AddrMgr.ReadChar(c);
        currData = text is null ? null : ParseData(text);
        if (text is null || currData is not null) yield break;
        Log.Warning($"The stroke file of {c} is damaged.");
        AddrMgr.RejectChar(c);
    }

    /// <summary>The character loaded last; null when it had no usable file.</summary>
    public CharDataSet? GetCurrData() => currData;

    public void ClearCurrData() => currData = null;
}
