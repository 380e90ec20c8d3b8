namespace DataSet.Item;

/// <summary>A kind of item, as written in content/items. Its id is its content key and the id of its bag record.</summary>
public sealed class ItemDataSet
{
    public string id = "";
    public string title = "";
    public ItemType type = ItemType.TOOL_Story;
    public string desc = "";
    public AudioClip? nameClip, descClip;
    public Sprite? thumb;

    /// <summary>The scale of the picture in a cell of the bag.</summary>
    public float thumbScale = 1;
}
