namespace Engine.UI.Controls;

/// <summary>Calls <see cref="Clicked"/> at each tap.</summary>
public sealed class Button : Control, IClick
{
    public Action? Clicked { get; set; }

    void IClick.OnClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }
}
