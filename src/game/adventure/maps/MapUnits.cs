namespace RPG.Module.Map;

/// <summary>A map is written in pixels with y down, and lives in world units with y up.</summary>
public static class MapUnits
{
    public const float PixelsPerUnit = 100;

    /// <summary>Half of what the main camera shows.</summary>
    public static readonly Vector2 HalfScreen = new Vector2(Screen.LongSide, Screen.ShortSide) / 2 / PixelsPerUnit;

    /// <summary>
    /// What stands higher is farther. Depth counts ten times, so that a zone's small shift clears a whole house.
    /// </summary>
    public static readonly Vector3 SortAxis = new(0, 1, -10);

    public static Vector2 ToWorld(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / PixelsPerUnit;

    /// <summary>The depth that sorts a thing as if it stood that many pixels lower.</summary>
    public static float ToDepth(float pixels) => pixels / PixelsPerUnit / -SortAxis.Z;
}

/// <summary>Orders within the ground and sky layers. A map's own objects count up from their base in the order written.</summary>
public static class MapOrder
{
    public const int Back = -200_000, Ground = -100_000, Objects = -99_999, Path = -4, Shade = -3, Lights = -2, Marks = -1;
}
