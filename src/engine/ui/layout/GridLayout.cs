/*
 * Sizes the children to the cell before they lay out their own contents, then lets LayoutGroup
 * measure the grid and place them once they are done.
 */
namespace Engine.UI.Layout;

/// <summary>Rows of equal cells from the top left. Each child is given the cell's size.</summary>
public sealed class GridLayout : LayoutGroup, ILayout
{
    public int Columns { get; set => field = Math.Max(1, value); } = 1;
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Gap { get; set; }

    void ILayout.BeforeChildren()
    {
        foreach (var child in Node.children)
            if (child.Get<IgnoreLayout>() is null) child.Size = CellSize;
    }

    private protected override Vector2 Measure()
    {
        // The row count is rounded up: 7 items in 3 columns take (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // Each cell counts with a gap and the last gap is taken off, which without items would go
        // below zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Gap) - Gap);
    }

    private protected override void Arrange(Rect area)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var offset = new Vector2(i % Columns, -(i / Columns)) * (CellSize + Gap);
            Place(Items[i], new Vector2(area.XMin, area.YMax - CellSize.Y) + offset);
        }
    }
}
