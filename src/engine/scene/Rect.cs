/*
 * Axis-aligned rectangle arithmetic in which Around, Union and Transformed all build through
 * Between, so their results have no negative size, while the constructor keeps whatever sign it is
 * given.
 */
namespace Engine.Scene;

/// <summary>An upright rectangle given by its bottom-left corner; y is up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Takes any two opposite corners in either order: (3, 1) and (1, 4) give X 1, Y 1, width 2,
    /// height 3.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        Vector2 min = Vector2.Min(a, b), size = Vector2.Abs(b - a);
        return new(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside, unlike in Overlaps; a negative width or height contains no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>
    /// An empty rectangle still counts: default joined with (3, 3, 1, 1) gives (0, 0, 4, 4).
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright bounds of this rectangle in another space.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new(X, YMax), matrix), Vector2.Transform(new(XMax, Y), matrix)));
}
