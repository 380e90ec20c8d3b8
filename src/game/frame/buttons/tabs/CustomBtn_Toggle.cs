namespace CustomComp;

/// <summary>Switches one list of nodes on and another off; every click sets the same state.</summary>
public class CustomBtn_Toggle : CustomBtn
{
    public List<Node> onToggles = [];
    public List<Node> offToggles = [];

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        foreach (var node in onToggles) node.Active = true;
        foreach (var node in offToggles) node.Active = false;
    }
}
