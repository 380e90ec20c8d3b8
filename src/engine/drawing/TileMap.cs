/*
 * Stores only sprites by cell; RectOf derives each square from CellSize in the node's space, and
 * CellAt goes the other way.
 */
namespace Engine.Drawing;

public readonly record struct Cell(int X, int Y);

/// <summary>Sprites on a square grid whose cell (0, 0) has its bottom-left corner on the node.</summary>
public sealed class TileMap : Graphic
{
    public float CellSize { get; set; } = 1;
    public Dictionary<Cell, Sprite> Tiles { get; } = [];

    public Cell CellAt(Vector2 world)
    {
        var local = Node.ToLocal(world) / CellSize;
        // Floor rather than a bare cast, which rounds toward zero: a local X of -0.3 belongs to
        // cell -1, not 0.
        return new((int)float.Floor(local.X), (int)float.Floor(local.Y));
    }

    public Vector2 CenterOf(Cell cell) => Node.ToWorld(RectOf(cell).Center);

    protected internal override void Draw(Painter painter)
    {
        foreach (var (cell, sprite) in Tiles) painter.Draw(sprite, Painter.Flip(RectOf(cell)), Color);
    }

    private Rect RectOf(Cell cell) => new(cell.X * CellSize, cell.Y * CellSize, CellSize, CellSize);
}
