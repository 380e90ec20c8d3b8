namespace WritePanel;

/// <summary>The demo writer: a pen that writes a whole character over its pale picture, and starts again.</summary>
public sealed class AIWrite : Component
{
    /// <summary>The character's size here, beside its size in the copybook.</summary>
    public const float StrokeScale = 0.88f;

    public required Image maskImg;
    public required Paper miniPainting;

    /// <summary>The pen's point. It inks the paper while it is switched on.</summary>
    public required Node spawn;

    /// <summary>The pen's picture, which is only worth showing when the demo is large.</summary>
    public required Node brushIcon;

    public required Group brushIconImg;

    /// <summary>Units a second.</summary>
    public float speed = 1;

    public Color textColor;
    public bool loop = true;

    /// <summary>Seconds that the pen rests at a stroke's end, fades, stays away, and waits after the last stroke.</summary>
    public float interval1 = 0.3f, interval2 = 0.2f, interval3 = 0.8f, intetval4 = 1;

    private List<StrokeDataSet>? strokeDataSets;
    private Sequence? seq;

    public void SetData(List<StrokeDataSet> _strokeDataSets, Sprite? tex2D)
    {
        if (tex2D is not null) (maskImg.Sprite, maskImg.Color) = (tex2D, textColor);
        strokeDataSets = _strokeDataSets;
        spawn.Active = false;
        miniPainting.Clear(false);
        MoveSpawn();
    }

    public void MoveSpawn()
    {
        if (strokeDataSets is not [_, ..]) return;
        seq?.Kill();
        seq = Node.Sequence();
        foreach (var stroke in strokeDataSets) AppendStroke(seq, stroke.medians.ConvertAll(point => point * StrokeScale));
        seq.Wait(intetval4);
        if (loop) seq.Call(() => miniPainting.Clear(true)).Looped();
    }

    // After the tweens, so that the ink is under the pen and not a frame behind it.
    protected override void OnLateFrame()
    {
        if (spawn.Active) miniPainting.OutDraw(spawn.LocalPosition);
    }

    private void AppendStroke(Sequence writing, List<Vector2> path)
    {
        if (path is not [var start, ..]) return;
        writing.Call(() =>
        {
            miniPainting.OnMouseUp();
            (spawn.LocalPosition, spawn.Active) = (start, true);
            FadePen(1, 0.1f);
        });
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            writing.Append(spawn.LocalMoveTo(to, Vector2.Distance(from, to) / speed).Eased(Ease.Linear));
        writing.Wait(interval1).Call(() => FadePen(0, interval2))
            .Wait(interval2).Call(() => spawn.Active = false)
            .Wait(interval3).Call(miniPainting.OnMouseUp);
    }

    private void FadePen(float alpha, float seconds)
    {
        if (brushIcon.Active) brushIconImg.FadeTo(alpha, seconds);
    }
}
