namespace CustomComp;

/// <summary>One tab. A click only raises its event; the group that hears it does the selecting.</summary>
public class CustomBtn_Tab : CustomBtn_Event
{
    public Node? selectedFrame;
    public Node? panel;
    public bool isSelected;
    public Action? selectedEvent;
    public Action? deselectedEvent;
    public int index;

    public void SetTabActive(bool isActive)
    {
        isSelected = isActive;
        selectedFrame?.Active = isActive;
        panel?.Active = isActive;
        (isActive ? selectedEvent : deselectedEvent)?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetTabActive(isSelected);
    }
}
