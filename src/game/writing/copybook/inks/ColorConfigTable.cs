using System.Text.Json.Serialization;

namespace Game.Writing.Copybook.Inks;

/// <summary>The inks that a child starts with.</summary>
public sealed class ColorConfig
{
    public List<ColorItem> items = [];

    public static ColorConfig Default => new()
    {
        items =
        [
            Ink("#2F2A26"), Ink("#D9533F"), Ink("#E8962E"), Ink("#2F8A6F"), Ink("#2F6FB5"), Ink("#E8609A", "#7B56C2"),
            Ink("#E5493A", "#F2A02D", "#58AE4E", "#2E9BD6", "#8A5BC7"),
        ],
    };

    private static ColorItem Ink(params string[] colors) => new() { colors = [.. colors.Select(Color.Hex)] };
}

/// <summary>A user's palette file.</summary>
public sealed partial class ColorConfigTable
{
    public float brushSize = 0.5f;
    public int lastIndex;
    public List<ColorItem> items = [];

    public static RecordFile<ColorConfigTable> OpenFile() =>
        new(PathProvider.ColorPalette.GetPath(), PaletteJson.Default.ColorConfigTable);

    /// <summary>There is an ink to write with, and every ink has a colour.</summary>
    public bool IsSound() => items.Count > 0 && items.TrueForAll(ink => ink.colors.Count > 0);

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(ColorConfigTable))]
    private sealed partial class PaletteJson : JsonSerializerContext;
}
