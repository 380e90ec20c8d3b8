namespace WritePanel;

// From samples to dabs: the width law, the smoothing, and inks of several colours. A stroke is as wide at its ends as
// the pen's speed there makes it: a still pen draws at full width, and no ink goes beyond the last sample.
public sealed partial class Paper
{
    private const float miniminWidth = 0.01f;
    private const int WindowSize = 4, num = 50;

    private const float Springiness = 0.3f;

    /// <summary>The size of the latest dab, beside the brush's picture.</summary>
    public float brushScale = 0.8f;

    public float brushStartScale = 1;

    /// <summary>The size that the user has chosen.</summary>
    public float brushScaleFactor = 1;

    public Color drawColor = Color.Black;

    /// <summary>With two or more colours, the ink blends from each to the next as it is used.</summary>
    public List<Color>? colorSeq;

    private readonly List<Sample> window = [];
    private readonly List<Dab> wetDabs = [];
    private readonly InkBlend blend = new();
    private Vector2? startPosition;

    /// <summary>The line from where the smoothing has got to, up to the latest sample.</summary>
    internal IReadOnlyList<Dab> WetDabs => wetDabs;

    public void SetBrushScaleFactor(float factor) => brushScaleFactor = factor;

    public void OnBrushSizeChanged(float newSize) => SetBrushScaleFactor(newSize);

    /// <summary>Ends the stroke, inking the last of it, which the smoothing had not reached.</summary>
    public void OnMouseUp()
    {
        if (status == PaintStatus.PAINTING && wetDabs.Count > 1)
            for (var i = 0; i < wetDabs.Count; i++) DrawBrush(wetDabs[i], joined: i > 0);

        ForgetStroke();
    }

    private void ForgetStroke()
    {
        startPosition = null;
        window.Clear();
        wetDabs.Clear();
    }

    private void DropWetInk()
    {
        wetDabs.Clear();
        Pictures.Brush.Forget();
    }

    private void OnMouseMove(Vector2 pos)
    {
        var start = startPosition ?? pos;
        var distance = Vector2.Distance(start, pos);
        brushScale = SetScale(distance);
        if (status == PaintStatus.ERASING) Eraser.Erase(texRender2D, start, pos);
        else if (status == PaintStatus.PAINTING) ThreeOrderBezierCurse(SampleAt(pos, distance));
        startPosition = pos;
        if (colorSeq is { Count: >= 2 }) drawColor = blend.Next(colorSeq);
    }

    /// <summary>The width law: the further the pen goes in one sample, the thinner the line.</summary>
    private float SetScale(float distance) =>
        Math.Max(distance < 100 ? 0.8f - 0.005f * distance : 0.425f - 0.00125f * distance, miniminWidth)
        * brushStartScale * brushScaleFactor;

    // A pointer that reports less often than frames are played seems to leap and stand by turns. Taken at its word,
    // it would give the line a saw edge, so the tuft follows changes of speed over a few samples.
    // A pen that has stood still from the start is not changed by it, and one that stops is at full width in a few frames.
    private Sample SampleAt(Vector2 pos, float distance) =>
        new(pos, window is [_, .., var before] ? float.Lerp(before.Distance, distance, Springiness) : distance);

    private void ThreeOrderBezierCurse(Sample sample)
    {
        // The first sample is taken where the pen came down, so it has come no distance and its dab is at full width:
        // a slow, careful stroke starts as wide as it goes on. The curve out of it follows the pen's speed at once.
        if (window is [var first]) window[0] = first with { Distance = sample.Distance };
        window.Add(sample);
        var latest = new Dab(sample.Position, SetScale(sample.Distance));
        if (window.Count < WindowSize) DrawBrush(latest, joined: false);
        else
        {
            wetDabs.Clear();
            wetDabs.Add(DrawCurve());
            window.RemoveAt(0);
        }

        wetDabs.Add(latest);
    }

    /// <summary>Inks two thirds of a curve through the window, about up to its third sample. Gives the last dab.</summary>
    private Dab DrawCurve()
    {
        var (first, last) = (window[0], window[3]);
        var (p0, p3) = (first.Position, last.Position);
        var p1 = Vector2.Lerp((p0 + window[2].Position) / 2, window[1].Position, 1.5f);
        var p2 = Vector2.Lerp((window[1].Position + p3) / 2, window[2].Position, 2.1f);
        Dab dab = default;
        for (var k = 0; k < num / 1.5f; k++)
        {
            float t = (float)k / num, rest = 1 - t;
            var position = rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
            dab = new(position, SetScale(float.Lerp(first.Distance, last.Distance, t)));
            DrawBrush(dab, joined: k > 0);
        }

        return dab;
    }

    private void DrawBrush(Dab dab, bool joined)
    {
        if (joined) Pictures.Brush.DrawTo(dab, drawColor);
        else Pictures.Brush.Touch(dab, drawColor);
        writeGuide?.PointInput(dab.Position);
    }

    /// <param name="Distance">From the sample before it.</param>
    private readonly record struct Sample(Vector2 Position, float Distance);
}
