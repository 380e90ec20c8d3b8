namespace Game.Services.Progress;

/// <summary>One kind of item in the bag, with its count.</summary>
public sealed class ItemData(string itemId)
{
    /// <summary>Its id is the content key of the item's definition.</summary>
    public PackInfo info = new(itemId);

    public ItemType type;
    public int nums;

    public ItemData() : this("") { }
}
