namespace CustomComp;

/// <summary>Puts a text on the clipboard, and says so in a toast if it has one.</summary>
public sealed class CustomBtn_CopyText : CustomBtn
{
    public string textToCopy = "", toastText = "";

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        Run.Current.Device.Clipboard = textToCopy;
        if (toastText != "") MsgCtrl.SetToast(toastText, null, 3);
    }
}
