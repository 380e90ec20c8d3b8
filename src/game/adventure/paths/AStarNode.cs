namespace RPG.Module.Map;

/// <summary>A walkable cell, with what the last search that reached it found out.</summary>
public sealed class AStarNode(int x, int y)
{
    public readonly int x = x, y = y;

    /// <summary>The cost so far, and the estimate of the rest.</summary>
    public float g, h;
    public AStarNode? prev;

    public float f => g + h;
    public Cell Cell => new(x, y);

    public int StepsTo(Cell cell) => Math.Abs(cell.X - x) + Math.Abs(cell.Y - y);
}
