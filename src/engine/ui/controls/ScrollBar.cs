namespace Engine.UI.Controls;

/// <summary>
/// A slider that shows, and sets, how far a scroll view has scrolled. It fades out while there is nothing to scroll.
/// </summary>
public sealed class ScrollBar : Slider
{
    private float agreed;

    public ScrollView? View { get; set; }

    protected internal override void OnLateFrame()
    {
        if (View is null) return;
        if (Value != agreed) View.Progress = IsVertical ? 1 - Value : Value;
        Value = IsVertical ? 1 - View.Progress : View.Progress;
        agreed = Value;
        Node.GetOrAdd<Group>().Alpha = View.Range > 0 ? 1 : 0;
    }

    protected internal override void OnEnable() => agreed = Value;
}
