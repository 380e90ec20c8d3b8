namespace CustomComp;

/// <summary>
/// An event button that also reports its press and its release, even while it is disabled. The press counts as a
/// click too, and makes no sound.
/// </summary>
public sealed class CustomBtn_LongPress : CustomBtn_Event, IPointerUp
{
    public string startEvent = "", endEvent = "";

    public override void OnPointerDown(PointerEvent pointer)
    {
        ShowHeld(true);
        SendEvent(startEvent);
        OnClick();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ShowHeld(false);
        SendEvent(endEvent);
    }

    private void ShowHeld(bool isHeld)
    {
        if (isAction && actionType == ActionType.HOLD) Node.Scaled(isHeld ? 0.9f : 1);
    }
}
