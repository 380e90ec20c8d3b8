namespace CustomComp;

/// <summary>Flips when it is pressed, and reports its state in the option "isOn" when it is clicked.</summary>
public class CustomBtn_Switch : CustomBtn_Event
{
    public Node? topIcon;
    public bool isOn;

    /// <summary>Shows a state without raising the event.</summary>
    public void SetOnOff(bool b)
    {
        isOn = b;
        AddEventOption("isOn", b.ToString());
        topIcon?.Active = b;
    }

    protected override void OnCreate() => SetOnOff(isOn);

    protected override IEnumerator DoAction()
    {
        yield return PreAction();
        SetOnOff(!isOn);
    }
}
