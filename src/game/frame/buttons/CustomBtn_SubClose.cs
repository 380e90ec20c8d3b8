namespace CustomComp;

/// <summary>Hides a panel, and then itself. One that knows of no panel goes back a scene instead.</summary>
public sealed class CustomBtn_SubClose : CustomBtn
{
    /// <summary>The panel's own node, whose parent carries the root; used when no root has been set.</summary>
    public Node? nodeSelf;

    public bool isKeepOnScene;
    public string backupSceneName = "";

    private SubSystemRoot? sub;

    public void SetSub(SubSystemRoot? newSub) => sub = newSub;

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        sub ??= nodeSelf?.Parent?.Get<SubSystemRoot>();
        if (sub is not null) yield return sub.StartHide();
        else if (nodeSelf is null) Router.Instance.LoadScene(backupSceneName, TransType.GATE, RouterType.BACK);
        if (!isKeepOnScene) Node.Active = false;
    }
}
