namespace Game.Frame.Inputs;

/// <summary>Raises "OnInputValueChanged" whenever the text input on its node changes.</summary>
public class CustomInput : Component
{
    /// <summary>Found on first use. One that is set beforehand is not listened to.</summary>
    public TextInput? inputField;
    public EventField eventField = EventField.LOGIN;

    public TextInput? GetInputField()
    {
        if (inputField is not null) return inputField;
        inputField = Node.Get<TextInput>();
        inputField?.Changed += _ => OnValueChanged();
        return inputField;
    }

    public virtual void OnValueChanged() => MsgV2.Broadcast(eventField, "OnInputValueChanged");

    public virtual bool Validate() => true;

    protected override void OnCreate() => GetInputField();
}
