namespace Game.Frame.Fitters;

/// <summary>Fills a scroll bar's track up to its value.</summary>
public sealed class ScrollBarFillArea : Component
{
    public ScrollBar scrollbar = null!;
    public Node area = null!, scrollbarRect = null!;

    /// <summary>For the scroll bar's change of value.</summary>
    public void UpdateArea() => area.Width = scrollbarRect.Width * scrollbar.Value;
}
