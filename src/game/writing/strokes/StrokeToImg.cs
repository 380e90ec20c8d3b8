using SkiaSharp;

namespace WritePanel;

public enum DrawCharStatus { Start, End, Fail }

/// <summary>
/// Turns a character into white pictures of its whole box, to be tinted: one for each stroke, or one of them all.
/// They are outlines, sharp at any size, and need no disposing. Only one drawing routine may run at a time.
/// </summary>
public sealed class StrokeToImg : Component
{
    public const int STROKE_IMG_SIDE = StrokeLoader.GridSide;

    /// <summary>Takes <see cref="GetMedians"/> to the space of the tracing checks.</summary>
    public const float TraceScale = 0.0144f;

    public CharDataSet? charDataSet;
    public DrawCharStatus drawCharStatus;
    public readonly List<Sprite> textures = [];
    public Sprite? fullTexture;

    public IEnumerator DrawCharWithStroke(string m_char) =>
        Draw(m_char, strokes => textures.AddRange(strokes.Select(stroke => Picture([stroke]))));

    public IEnumerator DrawCharWithStrokeFullTex(string m_char) => Draw(m_char, strokes => fullTexture = Picture(strokes));

    public int GetStrokeNum() => charDataSet?.strokes.Count ?? 0;

    public List<Vector2> GetMedians(int index) =>
        charDataSet?.strokes[index].medians.ConvertAll(point => point * (100 * GetScaleFactor())) ?? [];

    /// <summary>A stroke's median as the demo hand and the tracing checks take it.</summary>
    public List<Vector2> GetTracePoints(int index) => GetMedians(index).ConvertAll(point => point * TraceScale);

    public float GetScaleFactor() => Node.Width / STROKE_IMG_SIDE;

    public Sprite? GetFullTex() => fullTexture;

    private IEnumerator Draw(string m_char, Action<List<StrokeDataSet>> makePictures)
    {
        var strokeLoader = Node.GetOrAdd<StrokeLoader>();
        (drawCharStatus, charDataSet) = (DrawCharStatus.Start, null);
        strokeLoader.ClearCurrData();
        textures.Clear();
        yield return strokeLoader.LoadData(m_char);
        charDataSet = strokeLoader.GetCurrData();
        if (charDataSet is not null) makePictures(charDataSet.strokes);
        drawCharStatus = charDataSet is null ? DrawCharStatus.Fail : DrawCharStatus.End;
    }

    private static Silhouette Picture(List<StrokeDataSet> strokes)
    {
        using var path = new SKPathBuilder();
        foreach (var stroke in strokes)
        {
            path.MoveTo(InPicture(stroke.middlePoint));
            foreach (var (type, point, left, right) in stroke.points)
            {
                if (type == PointType.Q) path.QuadTo(InPicture(left), InPicture(point));
                else if (type == PointType.C) path.CubicTo(InPicture(left), InPicture(right), InPicture(point));
                else path.LineTo(InPicture(point));
            }

            path.Close();
        }

        return new(new(STROKE_IMG_SIDE), path.Detach());
    }

    private static SKPoint InPicture(Vector2 point) => new(STROKE_IMG_SIDE / 2 + point.X, STROKE_IMG_SIDE / 2 - point.Y);
}
