namespace Engine.Story;

/// <summary>An object that blocks can wait on. It takes taps inside its node's rectangle.</summary>
public sealed class Clickable : Component, IClick
{
    public event Action? Clicked;

    public bool ClickEnabled { get; set; } = true;

    /// <summary>Does what a tap does, which is nothing while clicks are off.</summary>
    public void Click()
    {
        if (ClickEnabled) Clicked?.Invoke();
    }

    public void OnClick(PointerEvent pointer) => Click();
}
