namespace WritePanel;

/// <summary>
/// The dotted line to trace, shown a stroke at a time and used up by the ink that comes near it. Its points are also
/// what a character is scored on. Its layer, its markers and the paper that reports to it must share one space.
/// </summary>
public sealed class WriteGuide : Component
{
    private const float distToCheck = 48, SecondsPerPoint = 0.04f;

    public required WriteHand writeHand;

    /// <summary>The layer that the dots are drawn on.</summary>
    public required Paper paper;

    public required Node iconContainer;
    public required List<Sprite?> sprites;

    private readonly ObjPool medianPool = Markers.NewPool("Marker");
    private readonly List<List<PointData>> charPointData = [];
    private readonly List<Vector2> allPoints = [];
    private CharDataSet? charDataSet;
    private Sprite? currSprite;
    private Routine? drawCoroutine;
    private int strokeIndex;
    private bool isGuiding, pressNearGuide;

    /// <summary>What is left to trace of the current stroke; null when there is no such stroke.</summary>
    private List<PointData>? PointsLeft => isGuiding && strokeIndex < charPointData.Count ? charPointData[strokeIndex] : null;

    /// <summary>Lays out a character. Each row has its own marker. Unshown, the points only serve for scoring.</summary>
    public void Init(CharDataSet? _charDataSet, int rowIndex, bool withShow)
    {
        Clear();
        (charDataSet, currSprite) = (_charDataSet, sprites[rowIndex % sprites.Count]);
        SetPoints(withShow);
    }

    /// <summary>Forgets the character, so that whatever is written next is neither guided by it nor scored against it.</summary>
    public void Clear()
    {
        Log.Info("----- Write Guide Clear ------");
        charDataSet = null;
        Wipe();
    }

    /// <summary>Starts the character again from its first stroke.</summary>
    public void Reset()
    {
        Wipe();
        SetPoints(withShow: true);
    }

    public void CreatePoints(CharDataSet _charDataSet)
    {
        foreach (var stroke in _charDataSet.strokes) charPointData.Add(GuidePoints.Along(stroke.medians, allPoints));
    }

    /// <summary>Every point of the character, traced or not.</summary>
    public IReadOnlyList<Vector2> GetAllPoints() => allPoints;

    public void PointInput(Vector2 point)
    {
        writeHand.Hide();
        if (PointsLeft is not { } left)
        {
            // Unguided, a stroke is near the character if it is near any of it.
            pressNearGuide |= allPoints.Exists(guide => Vector2.Distance(guide, point) <= distToCheck);
            return;
        }
        int before = left.Count;
        for (var i = left.Count - 1; i >= 0; i--)
            if (Vector2.Distance(left[i].point, point) <= distToCheck) left.RemoveAt(i);
        pressNearGuide |= left.Count < before;
        for (var i = medianPool.inUseList.Count - 1; i >= 0; i--)
            if (Vector2.Distance(medianPool.inUseList[i].LocalPosition, point) <= distToCheck) medianPool.RecycleAt(i);
    }

    public void PointInputEnd()
    {
        bool nearGuide = pressNearGuide;
        pressNearGuide = false;
        if (PointsLeft is not [])
        {
            AnswerStroke(nearGuide);
            return;
        }
        paper.Clear(true);
        if (++strokeIndex < charPointData.Count)
        {
            ShowStroke();
            AnswerStroke(nearGuide: true);
        }
        else
        {
            MsgV2.Broadcast(EventField.EXERCISE, "GuideCharEnd");
            AudioManager.Instance.PlayEffect(SoundType.click4);
        }
    }

    protected override void OnStart() => ArrayUtil.RandomSort(ref sprites);

    /// <summary>
    /// Each stroke of a character is answered softly, and one that strays from it differently: from the stroke that the
    /// guide shows, or, unguided, from the whole character.
    /// </summary>
    private void AnswerStroke(bool nearGuide)
    {
        if (allPoints.Count > 0)
            AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip(nearGuide ? "stroke_taken" : "stroke_astray"));
    }

    private void Wipe()
    {
        drawCoroutine?.Stop();
        paper.Clear(true);
        charPointData.Clear();
        allPoints.Clear();
        medianPool.RecycleAll();
        (strokeIndex, isGuiding, pressNearGuide) = (0, false, false);
        writeHand.Hide();
    }

    private void SetPoints(bool withShow)
    {
        if (charDataSet is not { strokes: [var first, ..] }) return;
        CreatePoints(charDataSet);
        isGuiding = withShow;
        if (!withShow) return;
        paper.raw.Enabled = true;
        ShowStroke();
        writeHand.MoveGuide(first.medians);
    }

    private void ShowStroke() => drawCoroutine = StartRoutine(DrawRoutine(charPointData[strokeIndex]));

    // The pen may take points off the list meanwhile; those are passed over, and no others.
    private IEnumerator DrawRoutine(List<PointData> left)
    {
        foreach (var entry in left.ToArray().Where(left.Contains))
        {
            if (entry.isShowIcon)
            {
                var marker = medianPool.Place(iconContainer, entry.point, currSprite);
                marker.Alpha = 0;
                marker.FadeTo(1, 0.1f);
            }
            else paper.OutDrawSingle(entry.point);

            yield return Wait.Seconds(SecondsPerPoint);
        }
    }

    /// <param name="isShowIcon">It is shown as a marker rather than as a dot.</param>
    public readonly record struct PointData(Vector2 point, bool isShowIcon);
}
