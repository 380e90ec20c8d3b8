/*
 * Draws small maps as text, runs the A* search on them and checks the length, the ends and the
 * single steps of the path that comes back.
 */
using RPG.Module.Map;

namespace Tests.Game.Adventure.Maps;

public class PathTests
{
    // Rows from y = 0 up. S and E are the ends, s is a start off the walkable cells, B is both ends.
    [Theory]
    [InlineData("S..E", 4, 0, 0)]
    [InlineData(".B.", 1, 1, 0)]
    [InlineData("S.#E|..#.|.##.|....", 10, 0, 0)]
    [InlineData("#.##|.s.E|#.##", 0, 0, 0)]
    [InlineData("....|.s.E|....", 6, 0, 1)]
    public void The_path_is_a_shortest_one_between_the_nearest_cells(string rows, int length, int startX, int startY)
    {
        using var app = new Playground();
        var (map, search) = (new TileMap(), new AStarPath());
        new Node("Ways").With(map, search);
        Vector2 start = default, end = default;
        foreach (var (y, row) in rows.Split('|').Index())
            foreach (var (x, mark) in row.Index())
            {
                // Cells marked # or s get no tile, so from s the search must start on a neighbour:
                // in the fifth row that is (0, 1), and going round s makes 6 cells. In the fourth
                // row the neighbour it takes is cut off, so the length is 0.
                if (mark is not ('#' or 's')) map.Tiles[new(x, y)] = Sprite.Load("art/map/path_dot")!;
                if (mark is 'S' or 's' or 'B') start = map.CenterOf(new(x, y));
                if (mark is 'E' or 'B') end = map.CenterOf(new(x, y));
            }

        search.InitMapInfo(map);
        var path = search.FindPath(start, end) ?? [];
        Assert.Equal(length, path.Count);
        if (length == 0) return;
        Assert.Equal((new Cell(startX, startY), map.CellAt(end)), (path[0].Cell, path[^1].Cell));
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, step.First.StepsTo(step.Second.Cell)));
    }
}
