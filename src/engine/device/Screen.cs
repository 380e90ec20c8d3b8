namespace Engine.Device;

public enum Orientation { Automatic, Portrait }

/// <summary>The logical screen, with its origin at the bottom left. A window of any shape shows all of it.</summary>
public static class Screen
{
    public const int LongSide = 1920, ShortSide = 1080;

    private static readonly RunLocal<Orientation> orientation = new(() => Orientation.Automatic);

    public static Orientation Orientation
    {
        get => orientation.Value;
        set => orientation.Value = value;
    }

    public static Vector2 Size => Orientation == Orientation.Portrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);
    public static Rect Rect => Rect.Between(Vector2.Zero, Size);

    /// <summary>From the logical screen to the pixels (origin top left) of a window of that size.</summary>
    public static Matrix3x2 ToWindow(Vector2 window)
    {
        var scale = Math.Min(window.X / Size.X, window.Y / Size.Y);
        var margin = Vector2.Round((window - Size * scale) / 2);
        return new(scale, 0, 0, -scale, margin.X, margin.Y + Size.Y * scale);
    }

    public static Vector2 FromWindow(Vector2 point, Vector2 window) =>
        Matrix3x2.Invert(ToWindow(window), out var inverse) ? Vector2.Transform(point, inverse) : default;
}
