namespace WritePanel;

/// <summary>
/// Lays markers along a stroke, which counts as written once a single press has swept them all away.
/// Medians, markers and the path layer are all in this node's space.
/// </summary>
public sealed partial class StrokeWaypoint : Component
{
    private const float interval = 20, detectInterval = 50, extendLimit = 5, PointerReach = 66;

    /// <summary>The layer that the dotted path is drawn on.</summary>
    public required Paper paper;

    /// <summary>Sorts the check among its screen. It takes the sorting layer of what it stands in.</summary>
    public required Sorting m_canvas;

    public required List<Sprite?> sprites;
    public int frontLayer = 350, backLayer = 250;

    /// <summary>The markers that this press has not swept yet.</summary>
    public readonly List<Node> currList = [];

    private readonly ObjPool medianPool = Markers.NewPool("Waypoint");
    private Routine? laying;
    private Vector2? prevPos;
    private bool isDraw;

    /// <summary>The path is still being drawn.</summary>
    public bool IsLaying => laying is { IsDone: false };

    public void SetMedians(List<Vector2> _medians)
    {
        isDraw = false;
        ClearStroke();
        BringToFront();
        if (_medians.Count > 0) laying = StartRoutine(DrawRoutine(_medians));
    }

    public bool GetDrawResult() => isDraw && currList.Count == 0;

    public void SendToBack() => m_canvas.Order = backLayer;

    public void BringToFront() => m_canvas.Order = frontLayer;

    public void Clear()
    {
        ClearStroke();
        energyPool.RecycleAll();
    }

    protected override void OnEnable() => m_canvas.Layer = m_canvas.Node.Parent?.GetInParents<Sorting>()?.Layer ?? m_canvas.Layer;

    protected override void OnStart() => ArrayUtil.RandomSort(ref sprites);

    protected override void OnFrame() => CheckInput();

    private void ClearStroke()
    {
        laying?.Stop();
        paper.Clear(true);
        medianPool.RecycleAll();
        currList.Clear();
    }

    private IEnumerator DrawRoutine(List<Vector2> median)
    {
        paper.raw.Enabled = true;
        var end = AddMarker(median[^1]).Hidden();
        foreach (var (point, step) in Medians.Walk(median, interval))
        {
            if (step > 0) paper.OutDrawSingle(point);
            else if (!medianPool.inUseList.Exists(marker => IsNear(marker, point, 2 * interval))) AddMarker(point);
            yield return null;
        }

        end.Active = currList.Contains(end);
    }

    private Node AddMarker(Vector2 point)
    {
        currList.Add(medianPool.Place(Node, point, sprites[0]).Node);
        return currList[^1];
    }

    private void CheckInput()
    {
        if ((Pointer.IsHeld || Pointer.WentUp) && currList.Count > 0) SweepTo(Node.ToLocal(Node.FromScreen(Pointer.Position)));
        if (!Pointer.WentUp) return;
        (isDraw, prevPos) = (true, null);
        if (currList.Count == 0) return;
        currList.Clear();
        currList.AddRange(medianPool.inUseList);
        currList.ForEach(marker => marker.Active = true);
    }

    private void SweepTo(Vector2 pos)
    {
        if (prevPos is { } from && Vector2.Distance(from, pos) is > extendLimit and var moved)
        {
            var samples = (int)(moved / detectInterval);
            for (var i = 1; i <= samples; i++) SweepOne(Vector2.Lerp(from, pos, (float)i / samples), detectInterval);
        }

        SweepOne(pos, PointerReach);
        (isDraw, prevPos) = (true, pos);
    }

    private void SweepOne(Vector2 point, float reach)
    {
        if (currList.Find(marker => IsNear(marker, point, reach)) is { } swept) currList.Remove(swept.Hidden());
    }

    private static bool IsNear(Node marker, Vector2 point, float reach) => Vector2.Distance(marker.LocalPosition, point) <= reach;
}
