namespace Game.Services.Login;

/// <summary>What the login panel and the link pop-up share: a number, a code sent to it, and a button for each.</summary>
public abstract class SmsForm : Component
{
    public PhoneInput phoneInput = null!;
    public SMSInput smsInput = null!;
    public CustomBtn smsBtn = null!;
    public CustomBtn confirmBtn = null!;

    protected bool IsPhoneValid => phoneInput.Node.Active && phoneInput.Validate();
    protected bool HasCode => smsInput.Node.Active && smsInput.Validate() && smsInput.isRequestedSms;

    public string GetPhoneNum() => phoneInput.Text;

    protected override void OnStart()
    {
        this.Hear("OnReqSmsBtn", OnReqSmsBtn);
        this.Hear("OnInputValueChanged", OnInputValueChanged);
        this.Hear("OnSmsLoginFail", OnSmsLoginFail);
    }

    protected abstract void OnInputValueChanged();

    /// <summary>Makes the form ready for another try.</summary>
    protected abstract void OnSmsLoginFail();

    protected void SendLogin() => API.Instance.Login(GetPhoneNum(), smsInput.Text);

    private void OnReqSmsBtn()
    {
        smsInput.OnRequestBtnClicked();
        API.Instance.Sms(GetPhoneNum());
    }
}
