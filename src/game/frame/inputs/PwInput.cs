namespace Game.Frame.Inputs;

/// <summary>A password, shown while its toggle is on and masked otherwise.</summary>
public sealed class PwInput : CustomInput
{
    public Toggle? viewIcon;

    public void OnViewIconClicked() =>
        GetInputField()?.Content = viewIcon?.IsOn == true ? InputContent.Text : InputContent.Password;

    public override bool Validate() => GetInputField()?.Text.Length is >= 6 and <= 24;
}
