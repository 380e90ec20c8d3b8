namespace CustomComp;

/// <summary>Shows a panel, and then hands it to a close button.</summary>
public sealed class CustomBtn_SubOpen : CustomBtn
{
    public SubSystemRoot? sub;

    /// <summary>The name of the root's node, for when <see cref="sub"/> is not set.</summary>
    public string subName = "";

    public CustomBtn_SubClose? subCloseBtn;

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        if (subName != "") sub ??= World.Find(subName)?.Get<SubSystemRoot>();

        // On the root, because showing the panel may switch this button off.
        sub?.StartRoutine(Open(sub));
    }

    private IEnumerator Open(SubSystemRoot root)
    {
        yield return root.ShowNode();
        if (root.GetStatus() != SubSystemRootStatus.SHOW) yield break;
        subCloseBtn?.SetSub(root);
        subCloseBtn?.Node.Active = true;
    }
}
