namespace Engine.UI.Controls;

/// <summary>Switches on and off at each tap.</summary>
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
