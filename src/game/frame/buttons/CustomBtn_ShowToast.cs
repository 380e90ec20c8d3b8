/*
 * Asks for the toast first, and only then waits for the base routine.
 */
namespace CustomComp;

public sealed class CustomBtn_ShowToast : CustomBtn
{
    public string toastContent = "";
    public float duration = 2;

    protected override IEnumerator Excute()
    {
        MsgCtrl.SetToast(toastContent, null, duration);
        yield return base.Excute();
    }
}
