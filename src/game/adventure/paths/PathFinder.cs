namespace RPG.Module.Map;

/// <summary>Paints the way that the tips button asks for on one part of the map, until the next task starts.</summary>
public sealed class PathFinder : Component
{
    /// <summary>In units of the world, below the first cell: far past the ground of any part.</summary>
    private const float OffTheCells = 100;

    public AStarPath astarPath = null!;
    public WalkableGround ground = null!;
    public TileMap showTilemap = null!;
    public Sprite tileBase = null!;

    public void StartFindPath(Vector2 startPos, Vector2 endPos)
    {
        astarPath.InitMapInfo(ground.Survey());
        showTilemap.Tiles.Clear();
        if (astarPath.FindPath(startPos, endPos) is not { } path) return;
        foreach (var node in path) showTilemap.Tiles[node.Cell] = tileBase;
        showTilemap.Node.Active = true;
    }

    public void OnTaskStart(string taskId) => HidePath();

    // The search's code is compiled the first time it runs, some 12 ms, which fell on the frame of the first press of
    // the tips button. One search across the part while the map is being set up, before the child can walk, takes that
    // wait; it starts off the cells, as the party often stands, so that finding the nearest cell is compiled too.
    protected override void OnStart()
    {
        astarPath.InitMapInfo(ground.Survey());
        if (ground.baseTilemap.Tiles.Keys is not { Count: > 0 } cells) return;
        var (first, last) = (ground.baseTilemap.CenterOf(cells.First()), ground.baseTilemap.CenterOf(cells.Last()));
        astarPath.FindPath(first + new Vector2(0, -OffTheCells), last);
    }

    public void HidePath() => showTilemap.Node.Active = false;

    protected override void OnEnable()
    {
        // Tasks that began while this part was away were not heard of.
        HidePath();
        MsgV2.Add<Vector2, Vector2>(EventField.RPG, "StartFindPath", StartFindPath);
        MsgV2.Add<string>(EventField.RPG, "OnTaskStart", OnTaskStart);
    }

    protected override void OnDisable()
    {
        MsgV2.Remove<Vector2, Vector2>(EventField.RPG, "StartFindPath", StartFindPath);
        MsgV2.Remove<string>(EventField.RPG, "OnTaskStart", OnTaskStart);
    }
}
