namespace RPG.Module.Map;

/// <summary>The base of the zones that move the story on.</summary>
public abstract class Player_Trigger : Zone
{
    /// <summary>Whoever entered last.</summary>
    public Node? touchedTarget;

    protected abstract void TriggerAction();

    protected virtual void TriggerExit() { }

    protected sealed override void Enter(Node walker)
    {
        touchedTarget = walker;
        TriggerAction();
    }

    protected sealed override void Leave(Node walker) => TriggerExit();
}

public sealed class Player_Trigger_Block : Player_Trigger
{
    public string targetBlockName = "";

    protected override void TriggerAction()
    {
        if (Node.GetInParents<Flowchart>() is { } targetFlowchart) targetFlowchart.ExecuteBlock(targetBlockName);
        else Log.Error($"obj: {Node.Name}, block: {targetBlockName}, story flowchart 未设置");
    }
}

public sealed class Player_Trigger_Event : Player_Trigger
{
    public string triggerEvent = "";

    protected override void TriggerAction() => MsgV2.Broadcast(EventField.RPG, triggerEvent);
}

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
