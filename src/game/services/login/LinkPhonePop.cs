/*
 * Sends the number and code on confirm, and uses isRequireLink to keep typing from enabling the
 * buttons until OnSmsLoginFail opens the form for another try.
 */
namespace Game.Services.Login;

/// <summary>A small pop-up that links a phone number to the current account. Typing only ever enables its buttons.</summary>
public sealed class LinkPhonePop : SmsForm
{
    public string confirmingText = "绑定中……";
    public bool isRequireLink;

    private string confirmText = "";

    protected override void OnStart()
    {
        base.OnStart();
        // Read before SetLinking first swaps the caption, so a failed try can put it back.
        confirmText = confirmBtn.Node.GetInChildren<Label>()?.Text ?? "";
        this.Hear("OnLoginConfirm", OnLoginConfirm);
    }

    protected override void OnInputValueChanged()
    {
        if (isRequireLink || !IsPhoneValid) return;
        // Once a code was requested, SMSInput's countdown enables the request button again, not
        // typing.
        if (!smsInput.isRequestedSms) smsBtn.SetBtnEnable(true);
        else if (HasCode) confirmBtn.SetBtnEnable(true);
    }

    protected override void OnSmsLoginFail() => SetLinking(false);

    private void OnLoginConfirm()
    {
        SetLinking(true);
        SendLogin();
    }

    private void SetLinking(bool isLinking)
    {
        isRequireLink = isLinking;
        confirmBtn.SetTitle(isLinking ? confirmingText : confirmText);
        confirmBtn.SetBtnEnable(!isLinking);
    }
}
