/*
 * Checks the number as typed, and each check also shows or hides the clear button.
 */
using System.Text.RegularExpressions;

namespace Game.Services.Login;

/// <summary>A mainland mobile number, with a button that clears it.</summary>
public sealed partial class PhoneInput : CustomInput
{
    public Node? deleteBtn;

    public string Text => GetInputField()?.Text ?? "";

    public override bool Validate()
    {
        deleteBtn?.Active = Text != "";
        return MobileNumber().IsMatch(Text);
    }

    protected override void OnStart() => this.Hear("OnPhoneDeleteBtn", () => GetInputField()?.Text = "");

    /// <summary>
    /// The \z, unlike $, refuses a line break after the eleventh digit.
    /// </summary>
    [GeneratedRegex(@"^1[3-8][0-35-9][0-9]{8}\z")]
    private static partial Regex MobileNumber();
}
