namespace CustomComp;

/// <summary>Lets a control that is not a button answer a press with a sound of its own, as buttons do.</summary>
public sealed class PressSound : Component, IPointerDown
{
    public string clipName = "pop";

    public void OnPointerDown(PointerEvent pointer) => AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip(clipName));
}
