namespace RPG.Module.Map;

/// <summary>Where one can walk in a part of the map. The cells follow from the very colliders that stop the party.</summary>
public sealed class WalkableGround : Component
{
    /// <summary>The layer of everything that cannot be walked through.</summary>
    public const string Wall = "Wall";
    public const float CellSize = 0.5f;

    // With this much room at every cell's middle, the party's feet also fit between two neighbours.
    private const float Clearance = 0.33f;

    /// <summary>The fence round the walkable ground, which stands on the same spot as the cells.</summary>
    public Collider edge = null!;
    public TileMap baseTilemap = null!;
    public Sprite tile = null!;

    /// <summary>The walkable cells, less those under the solid things that are switched on now and that count.</summary>
    public TileMap Survey(Predicate<Collider>? counts = null)
    {
        var cells = baseTilemap.Tiles;
        cells.Clear();
        foreach (var cell in CellCover.Inside(edge.Outlines, Vector2.Zero)) cells[cell] = tile;
        foreach (var wall in Walls().Where(wall => wall == edge || counts?.Invoke(wall) != false))
        {
            var at = baseTilemap.Node.ToLocal(wall.Node.Position);
            foreach (var cell in CellCover.Along(wall.Outlines, at, Clearance)) cells.Remove(cell);
            foreach (var cell in wall == edge ? [] : CellCover.Inside(wall.Outlines, at)) cells.Remove(cell);
        }

        return baseTilemap;
    }

    /// <summary>The nearest free spot for somebody who stands outside the fence or inside a solid thing; else null.</summary>
    public Vector2? WayBackFrom(Vector2 position)
    {
        if (Walls().All(wall => wall.Encloses(position) == (wall == edge)) || Survey().Tiles.Count == 0) return null;
        return baseTilemap.Tiles.Keys.Select(baseTilemap.CenterOf).MinBy(center => Vector2.DistanceSquared(center, position));
    }

    private IEnumerable<Collider> Walls() => Node.GetAllInChildren<Collider>().Where(collider => collider.Node.Layer == Wall);
}
