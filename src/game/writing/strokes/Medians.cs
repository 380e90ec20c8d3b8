namespace WritePanel;

public static class Medians
{
    /// <summary>Points at even steps along each segment, counted afresh from each corner. The very end is left out.</summary>
    public static IEnumerable<(Vector2 Point, int Step)> Walk(List<Vector2> median, float interval)
    {
        foreach (var (from, to) in median.Zip(median.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (var step = 0; step * interval < length; step++)
                yield return (from + (to - from) / length * (step * interval), step);
        }
    }
}
