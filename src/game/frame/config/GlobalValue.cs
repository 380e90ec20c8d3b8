namespace Game.Frame.Config;

/// <summary>The resolution that the screens are designed for.</summary>
public static class GlobalValue
{
    public const int default_width = Screen.LongSide, default_height = Screen.ShortSide;

    /// <summary>Half the height that a screen's camera shows, in world units.</summary>
    public const float orthographicSize = default_height / 2f;

    public static float GetScreenRatio() => (float)default_width / default_height;
}
