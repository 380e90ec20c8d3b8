/*
 * Registers a reader for the item files, which the catalogue then serves by key. Read parses a
 * file, has FaultOf check it, and builds the definition with its pictures and voice lines.
 */
using System.Text.Json.Serialization;

namespace DataSet.Item;

/// <summary>Brings content/items into the catalogue, as <see cref="ItemDataSet"/>.</summary>
public static class ItemLibrary
{
    public static List<string> Ids => Catalog.Keys<ItemDataSet>();

    public static void Install() => Catalog.RegisterFiles("items/*.json", Read);

    /// <exception cref="InvalidDataException">Its message names the file and the field.</exception>
    private static ItemDataSet Read(CatalogFile file)
    {
        var written = file.Parse(ItemJson.Default.ItemFile, FaultOf);
        // An item without a title goes by its key. The voice gets the title with its marked
        // readings, and the label gets it without them.
        var title = written.title == "" ? file.Key : written.title;
        return new()
        {
            id = file.Key,
            title = StringUtil.RemoveDependPinyins(title),
            type = written.type,
            desc = StringUtil.RemoveDependPinyins(written.desc),
            nameClip = Voice.Line($"items/{file.Key}_name", title, Speaker.Zhilan),
            descClip = written.desc == "" ? null : Voice.Line($"items/{file.Key}_desc", written.desc, Speaker.Zhilan),
            thumb = Sprite.Load(written.thumb),
            thumbScale = written.thumbScale,
        };
    }

    /// <summary>
    /// Gives the first fault found, the type before the picture, or null when the item can be used.
    /// </summary>
    private static string? FaultOf(ItemFile item) =>
        item.type is not (ItemType.TOOL_Story or ItemType.TOOL_Game) ? "type: must be TOOL_Story or TOOL_Game"
        : !Sprite.Exists(item.thumb) ? $"thumb: there is no picture \"{item.thumb}\""
        : null;
}

/// <summary>An item as it is written, with any marked readings.</summary>
public sealed class ItemFile
{
    /// <summary>
    /// A field left out of the file keeps the value given here, while a field unknown to this class
    /// is refused.
    /// </summary>
    public string title = "", desc = "", thumb = "";
    public ItemType type = ItemType.TOOL_Story;
    public float thumbScale = 1;
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ItemFile))]
public sealed partial class ItemJson : JsonSerializerContext;
