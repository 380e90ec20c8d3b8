namespace WritePanel;

/// <summary>Lays the points of the tracing guide along a stroke's median.</summary>
public static class GuidePoints
{
    private const float interval = 24;
    private const int MarkerEvery = 4;

    /// <summary>The points to show, ending in a marker; every step is also added to <paramref name="scored"/>.</summary>
    public static List<WriteGuide.PointData> Along(List<Vector2> median, List<Vector2> scored)
    {
        List<WriteGuide.PointData> shown = [];
        if (median is not [.., var end])
        {
            Log.Error("中间点缺失");
            return shown;
        }

        foreach (var (point, step) in Medians.Walk(median, interval))
        {
            if (shown.Count % MarkerEvery == 0 && Vector2.Distance(point, end) > interval)
                shown.Add(new(point, isShowIcon: true));
            if (step > 0 || shown.Count == 0 || Vector2.Distance(point, shown[^1].point) >= interval - 1)
                shown.Add(new(point, isShowIcon: false));
            scored.Add(point);
        }

        shown.Add(new(end, isShowIcon: true));
        return shown;
    }
}
