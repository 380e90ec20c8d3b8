/*
 * Tracks whether a code was requested, and disables the request button while a repeating timer
 * runs countDownNum from 60 to 0.
 */
namespace Game.Services.Login;

/// <summary>The code from the text message, and the minute that must pass before another is asked for.</summary>
public sealed class SMSInput : CustomInput
{
    public const int CodeLength = 4;

    public Node reqSmsBtn = null!;
    public Label reqSmsBtnLabel = null!;
    public bool isRequestedSms;
    public int countDownNum;

    private Routine? timer;

    public string Text => GetInputField()?.Text ?? "";

    public override bool Validate() => Text.Length == CodeLength;

    public bool IsCounting() => countDownNum > 0;

    public void OnRequestBtnClicked()
    {
        isRequestedSms = true;
        reqSmsBtn.Need<CustomBtn>().SetBtnEnable(false);
        StartCount();
        OnValueChanged();
    }

    public void StartCount()
    {
        countDownNum = 60;
        // A timer still running would count alongside the new one and shorten the wait.
        timer?.Stop();
        timer = Repeat(1, 1, Count);
    }

    public void Count()
    {
        countDownNum--;
        reqSmsBtnLabel.Text = IsCounting() ? $"{countDownNum}秒后可重发" : "重发验证码";
        // At 1 the button stays disabled; the tick that reaches 0 stops the timer and enables it.
        if (IsCounting()) return;
        timer?.Stop();
        reqSmsBtn.Need<CustomBtn>().SetBtnEnable(true);
    }
}
