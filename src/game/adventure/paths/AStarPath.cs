namespace RPG.Module.Map;

/// <summary>Finds a shortest way over the cells of a tile map, in steps to the four neighbours.</summary>
public sealed class AStarPath : Component
{
    private const int MostSteps = 10002;

    private static readonly Cell[] Neighbours = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    public ObjPool tilePool = null!;
    public bool isOnShow;

    private Dictionary<Cell, AStarNode> nodes = [];
    private TileMap pathMap = null!;

    public void InitMapInfo(TileMap map) =>
        (pathMap, nodes) = (map, map.Tiles.Keys.ToDictionary(cell => cell, cell => new AStarNode(cell.X, cell.Y)));

    /// <summary>
    /// From start to end, both included and each moved to the nearest walkable cell; null when there is no way.
    /// </summary>
    public List<AStarNode>? FindPath(Vector2 startPos, Vector2 endPos)
    {
        if (Nearest(startPos) is not { } start || Nearest(endPos) is not { } end) return null;
        (start.prev, start.g, start.h) = (null, 0, start.StepsTo(end.Cell));
        var open = new PriorityQueue<AStarNode, (float Total, float Left, int Detour)>([(start, default)]);
        HashSet<AStarNode> reached = [start], closed = [];
        while (closed.Count <= MostSteps && open.TryDequeue(out var current, out _))
        {
            if (current == end) return WayTo(end);
            if (!closed.Add(current)) continue;
            foreach (var step in Neighbours)
            {
                if (!nodes.TryGetValue(new(current.x + step.X, current.y + step.Y), out var next)) continue;
                if (!reached.Add(next) && next.g <= current.g + 1) continue;
                (next.prev, next.g, next.h) = (current, current.g + 1, next.StepsTo(end.Cell));

                // Of equally short ways, the one nearest the straight line looks most like a way.
                var detour = Math.Abs((next.x - end.x) * (start.y - end.y) - (start.x - end.x) * (next.y - end.y));
                open.Enqueue(next, (next.f, next.h, detour));
            }
        }

        Log.Info(closed.Count > MostSteps ? "计算大于10000次，主动退出" : $"{Node.Name} 死路, 计算次数: {closed.Count - 1}");
        return null;
    }

    /// <summary>Lays a marker on every cell of the path, unless markers are already shown.</summary>
    public void ShowPath(Vector2 startPos, Vector2 endPos)
    {
        if (isOnShow) return;
        isOnShow = true;
        var path = FindPath(startPos, endPos);
        if (path is null) Log.Info("路径没有找到");
        foreach (var node in path ?? []) tilePool.GetObj(Node).Position = GetWorldPos(node) + new Vector2(pathMap.CellSize / 2);
    }

    public void HidePath()
    {
        tilePool.RecycleAll();
        isOnShow = false;
    }

    /// <summary>The cell's bottom left corner.</summary>
    public Vector2 GetWorldPos(AStarNode node) => pathMap.Node.ToWorld(new Vector2(node.x, node.y) * pathMap.CellSize);

    private static List<AStarNode> WayTo(AStarNode end)
    {
        List<AStarNode> way = [];
        for (var node = end; node is not null; node = node.prev) way.Add(node);
        way.Reverse();
        return way;
    }

    // A plain loop: ordering by a tuple made the runtime build a comparer for it, and compile its code, in the frame of
    // the first press of the tips button away from the cells.
    private AStarNode? Nearest(Vector2 position)
    {
        var cell = pathMap.CellAt(position);
        if (nodes.GetValueOrDefault(cell) is { } exact) return exact;
        AStarNode? nearest = null;
        foreach (var node in nodes.Values)
            if (nearest is null || IsNearer(node, nearest, cell)) nearest = node;
        return nearest;
    }

    /// <summary>Fewer steps away, and of those the lower x and then the lower y, whatever order the cells are kept in.</summary>
    private static bool IsNearer(AStarNode node, AStarNode than, Cell cell)
    {
        var (steps, thanSteps) = (node.StepsTo(cell), than.StepsTo(cell));
        return steps != thanSteps ? steps < thanSteps : node.x != than.x ? node.x < than.x : node.y < than.y;
    }
}
