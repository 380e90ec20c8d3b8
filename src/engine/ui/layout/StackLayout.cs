/*
 * Adds up the items' sizes and gaps along one axis and takes the largest across it, then places
 * them one after another from the left or the top.
 */
namespace Engine.UI.Layout;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsColumn { get; set; }
    public float Gap { get; set; }

    private protected override Vector2 Measure()
    {
        // Without items the count would be -1, and the gap negative.
        Vector2 sum = new(Gap * Math.Max(0, Items.Count - 1)), largest = default;
        foreach (var item in Items) (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return IsColumn ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    private protected override void Arrange(Rect area)
    {
        var along = 0f;
        foreach (var item in Items)
        {
            // Only the part across the stack is used below.
            var across = area.Min + (area.Size - item.Size) * Align;
            Place(item, IsColumn ? new(across.X, area.YMax - along - item.Height) : new(area.XMin + along, across.Y));
            along += (IsColumn ? item.Height : item.Width) + Gap;
        }
    }
}
