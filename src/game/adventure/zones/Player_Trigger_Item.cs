namespace RPG.Module.Map;

/// <summary>A thing to pick up: it hands over its item and goes.</summary>
public sealed class Player_Trigger_Item : Player_Trigger
{
    public ItemDataSet dataSet = null!;

    protected override void TriggerAction()
    {
        Node.Need<Collider>().Enabled = false;
        MsgV2.Broadcast(EventField.RPG, "GetItem", dataSet, Node.Position);
        Node.Destroy();
    }
}
