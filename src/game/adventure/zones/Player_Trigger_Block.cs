namespace RPG.Module.Map;

/// <summary>Runs a block of the story that the zone stands in.</summary>
public sealed class Player_Trigger_Block : Player_Trigger
{
    public string targetBlockName = "";

    protected override void TriggerAction()
    {
        if (Node.GetInParents<Flowchart>() is { } targetFlowchart) targetFlowchart.ExecuteBlock(targetBlockName);
        else Log.Error($"obj: {Node.Name}, block: {targetBlockName}, story flowchart 未设置");
    }
}
