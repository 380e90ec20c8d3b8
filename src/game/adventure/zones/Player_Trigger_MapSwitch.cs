namespace RPG.Module.Map;

/// <summary>A door to another part of the map.</summary>
public sealed class Player_Trigger_MapSwitch : Player_Trigger
{
    public Node currMap = null!, nextMap = null!, spawn = null!;
    public string mapSwitchId = "";

    protected override void TriggerAction()
    {
        // A follower that was set down in a doorway must not change the part under the leader's feet.
        var member = touchedTarget!.GetInParents<MapPlayer>();
        if (member?.Ahead is not null) return;
        currMap.Active = false;
        nextMap.Active = true;
        if (member is null) touchedTarget.Position = spawn.Position;
        else member.ManuallyUpdatePos(spawn.Position);
        MsgV2.Broadcast(EventField.RPG, "OnMapSwitch", mapSwitchId);
    }
}
