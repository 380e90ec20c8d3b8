namespace RPG.Module.Map;

/// <summary>Raises an event of the map.</summary>
public sealed class Player_Trigger_Event : Player_Trigger
{
    public string triggerEvent = "";

    protected override void TriggerAction() => MsgV2.Broadcast(EventField.RPG, triggerEvent);
}
