namespace WritePanel;

// From samples to dabs: the width law, the smoothing, the brush's landing and lifting, and inks of several colours.
public sealed partial class Paper
{
    private const float miniminWidth = 0.01f;
    private const int WindowSize = 4, num = 50;

    // A tuft lands on its point, and has spread fully after this far or this many samples.
    private const float FirstSpread = 0.3f, LandingDistance = 110, LandingSamples = 18;
    private const float Springiness = 0.3f;

    // Lifted on the move, it runs on for this many samples' way and leaves a point.
    private const float LiftSamples = 3, LongestLift = 44, LastSpread = 0.12f;
    private const int LiftDabs = 8;

    /// <summary>The size of the latest dab, beside the brush's picture.</summary>
    public float brushScale = 0.8f;

    public float brushStartScale = 1;

    /// <summary>The size that the user has chosen.</summary>
    public float brushScaleFactor = 1;

    /// <summary>Strokes begin and end as a soft tuft's do; without it they are blunt, like a felt pen's.</summary>
    public bool tapers;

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
        {
            for (var i = 0; i < wetDabs.Count; i++) DrawBrush(wetDabs[i], joined: i > 0);
            if (tapers) Lift(wetDabs[^1], window[^1].Position - window[^2].Position);
        }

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
    private Sample SampleAt(Vector2 pos, float distance)
    {
        if (window is not [.., var before]) return new(pos, distance, Landing: 0);
        if (tapers && window.Count > 1) distance = float.Lerp(before.Distance, distance, Springiness);
        return new(pos, distance, before.Landing + distance / LandingDistance + 1 / LandingSamples);
    }

    /// <summary>The share of the tuft that is on the paper.</summary>
    private float Spread(float landing) => tapers ? float.Lerp(FirstSpread, 1, Ease.OutQuad.At(landing)) : 1;

    private void ThreeOrderBezierCurse(Sample sample)
    {
        // The first sample has come no distance. Left so, a quick stroke would begin with a lump.
        if (window is [var first]) window[0] = first with { Distance = sample.Distance };
        window.Add(sample);
        var latest = new Dab(sample.Position, SetScale(sample.Distance) * Spread(sample.Landing));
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
            var scale = SetScale(float.Lerp(first.Distance, last.Distance, t));
            dab = new(position, scale * Spread(float.Lerp(first.Landing, last.Landing, t)));
            DrawBrush(dab, joined: k > 0);
        }

        return dab;
    }

    private void Lift(Dab last, Vector2 step)
    {
        if (step == Vector2.Zero) return;
        var runOn = step * Math.Min(LiftSamples, LongestLift / step.Length());
        for (var i = 1; i <= LiftDabs; i++)
        {
            var t = (float)i / LiftDabs;
            Pictures.Brush.DrawTo(new(last.Position + runOn * t, last.Scale * float.Lerp(1, LastSpread, t * t)), drawColor);
        }
    }

    private void DrawBrush(Dab dab, bool joined)
    {
        if (joined) Pictures.Brush.DrawTo(dab, drawColor);
        else Pictures.Brush.Touch(dab, drawColor);
        writeGuide?.PointInput(dab.Position);
    }

    /// <param name="Distance">From the sample before it.</param>
    /// <param name="Landing">How far the brush has come down; from 1 on, it is down.</param>
    private readonly record struct Sample(Vector2 Position, float Distance, float Landing);
}
