namespace RPG.Module.Map;

/// <summary>Offers a talk with a character while the party stands near. One visit is good for one dialog.</summary>
public sealed class Player_Trigger_NPC : Player_Trigger
{
    public Node dialogIconSpawn = null!;

    private Clickable clickable2D = null!;
    private bool globalAllowClick = true, triggerAllowClick;

    public void UpdateClick() => clickable2D.ClickEnabled = globalAllowClick && triggerAllowClick;

    protected override void OnCreate()
    {
        clickable2D = Node.Need<Clickable>();
        UpdateClick();
    }

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, "ShowMapUI", EnableClick);
        this.Subscribe(EventField.RPG, "HideMapUI", DisableClick);

        // The end of a dialog brings the controls back too, and with them a talk button that has to work.
        this.Subscribe(EventField.RPG, "OnDialogEnd", EnableClick);
    }

    protected override void TriggerAction()
    {
        MsgV2.Broadcast(EventField.RPG, "ShowTalkIcon", dialogIconSpawn);
        MsgV2.Broadcast(EventField.RPG, "ShowTalkBtn", clickable2D);
        if (Inside.Count == 1) MsgV2.Add(EventField.RPG, "OnDialogEnd", DialogEnd);
        Offer(true);
    }

    protected override void TriggerExit()
    {
        // A follower who trails out must not take the offer from a leader who still stands there.
        if (Inside.Count > 0) return;
        MsgV2.Broadcast(EventField.RPG, "HideTalkIcon", dialogIconSpawn);
        MsgV2.Broadcast(EventField.RPG, "HideTalkBtn", clickable2D);
        MsgV2.Remove(EventField.RPG, "OnDialogEnd", DialogEnd);
        Offer(false);
    }

    private void DialogEnd() => Offer(false);

    private void EnableClick() => Allow(true);

    private void DisableClick() => Allow(false);

    private void Offer(bool offered)
    {
        triggerAllowClick = offered;
        UpdateClick();
    }

    private void Allow(bool allowed)
    {
        globalAllowClick = allowed;
        UpdateClick();
    }
}
