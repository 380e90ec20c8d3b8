/*
 * Gives the player an item: Read refuses an id that the catalog lacks, so that OnEnter can look up
 * its data and broadcast it.
 */
namespace StoryExt;

[CommandEntry("give", "RPG", "获得道具", "设置自动获得道具")]
public sealed class GotItem : Command, ITakesScreen
{
    private string id = "";

    public override string GetSummary() => id;

    protected override void Read(Arguments args)
    {
        id = args.Next("the item");
        if (!Catalog.Contains<ItemDataSet>(id)) throw new StoryException($"there is no item \"{id}\"");
    }

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "GetItem", Catalog.Read<ItemDataSet>(id), Vector2.Zero);
}
