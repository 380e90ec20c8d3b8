namespace WritePanel;

/// <summary>One stroke, measured from the middle of the character's box.</summary>
public sealed class StrokeDataSet
{
    private const float LeastStep = 0.1f;

    /// <summary>Where the outline starts.</summary>
    public readonly Vector2 middlePoint;

    /// <summary>The outline, in a box of 1024 units.</summary>
    public readonly List<PointSet> points = [];

    /// <summary>The line along the stroke's middle from its start to its end, in a box of the loader's scale.</summary>
    public readonly List<Vector2> medians;

    /// <exception cref="FormatException">A command or a median point lacks its numbers.</exception>
    public StrokeDataSet(string strokeStr, List<List<double>> medianList)
    {
        var items = new Queue<string>(strokeStr.Split(' '));
        while (items.TryDequeue(out var command))
        {
            if (command == "M") middlePoint = Pair();
            else if (command == "L") Add(new(PointType.L, Pair()));
            else if (command == "Q") Add(new(PointType.Q, leftCtrlPoint: Pair(), point: Pair()));
            else if (command == "C") Add(new(PointType.C, leftCtrlPoint: Pair(), rightCtrlPoint: Pair(), point: Pair()));
        }

        medians = medianList.ConvertAll(pair => pair is [var x, var y, ..]
            ? StrokeLoader.MedianToV2(x, y)
            : throw new FormatException("A median point needs two numbers."));

        Vector2 Pair() => items.Count >= 2
            ? StrokeLoader.PointStrToV2(items.Dequeue(), items.Dequeue())
            : throw new FormatException("An outline is cut short.");
    }

    private void Add(PointSet next)
    {
        if (points.Count == 0 || Vector2.Distance(points[^1].point, next.point) > LeastStep) points.Add(next);
    }
}
