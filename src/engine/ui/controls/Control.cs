namespace Engine.UI.Controls;

/// <summary>Something the player works. While it is not interactable it still catches the pointer, but does nothing.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;
}

public sealed class Button : Control, IClick
{
    public Action? Clicked { get; set; }

    void IClick.OnClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }
}

public sealed class Toggle : Control, IClick
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => Mark?.Active = IsOn;

    void IClick.OnClick(PointerEvent pointer)
    {
        if (Interactable) IsOn = !IsOn;
    }
}
