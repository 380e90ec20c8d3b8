namespace RPG.Module.Bag;

/// <summary>Opens and closes the bag and its detail panel. The layout gives each motion as a block of a flowchart.</summary>
public sealed class BagCtrl : Component
{
    public const string ShowList = "展示一级界面", ShowDetail = "展示二级界面", HideDetail = "隐藏二级界面";
    public const string MaskTouched = "遮罩被点击", HideList = "隐藏工具箱";

    public Flowchart animFlow = null!;

    public void ShowPanel()
    {
        // A closing that ran on would hide the panel again, and with it the only way to get the controls back.
        animFlow.StopAllBlocks();
        animFlow.ExecuteBlock(ShowList);
        MsgV2.Broadcast(EventField.RPG, "HideMapUI");
    }

    public void ShowSecPanel()
    {
        animFlow.StopBlock(HideDetail);
        animFlow.ExecuteBlock(ShowDetail);
    }

    public void HideSecPanel()
    {
        animFlow.StopBlock(ShowDetail);
        animFlow.ExecuteBlock(HideDetail);
    }

    public void OnBagMask() => Close(MaskTouched);

    public void HideToolBox() => Close(HideList);

    protected override void OnStart()
    {
        MsgV2.Add(EventField.RPG, "OnBoxClicked", ShowPanel);
        MsgV2.Add<Dictionary<string, string>>(EventField.RPG, "OnItemClicked", _ => ShowSecPanel());
        MsgV2.Add(EventField.RPG, "HideSecPanel", HideSecPanel);
        MsgV2.Add(EventField.RPG, "OnBagMask", OnBagMask);
        MsgV2.Add(EventField.RPG, "HideToolBox", HideToolBox);
    }

    private void Close(string block)
    {
        animFlow.StopAllBlocks();
        animFlow.ExecuteBlock(block);
        MsgV2.Broadcast(EventField.RPG, "ShowMapUI");
    }
}
