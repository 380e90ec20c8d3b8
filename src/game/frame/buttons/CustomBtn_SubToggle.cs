/*
 * Waits for the base click routine and then for the panel's own show or hide; without a panel it
 * only logs a warning.
 */
namespace CustomComp;

public enum HandleSubType { SHOW, HIDE }

/// <summary>Shows a panel, or hides one.</summary>
public sealed class CustomBtn_SubToggle : CustomBtn
{
    public HandleSubType subType;
    public SubSystemRoot? subRoot;

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        if (subRoot is null) Log.Warning("开发错误，CustomButton遗漏SubRoot");
        else yield return subType == HandleSubType.HIDE ? subRoot.StartHide() : subRoot.StartShow();
    }
}
