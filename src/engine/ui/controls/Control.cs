namespace Engine.UI.Controls;

/// <summary>Something the player works. While it is not interactable it still catches the pointer, but does nothing.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;
}
