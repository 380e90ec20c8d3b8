namespace Workbench.Bench;

/// <summary>The picture that both the floor and the engine draw: a backdrop and sixty drifting, turning sprites.</summary>
internal static class SpriteField
{
    public const string BackdropArt = "art/backdrops/lobby_day", SpriteArt = "art/ui/flower";
    public const int Count = 60, Side = 160;
    public const int WarmUpFrames = 120, Frames = 600;

    /// <summary>From the middle of the screen.</summary>
    public static Vector2 Position(int sprite, int frame) =>
        new Vector2(sprite % 10 - 4.5f, sprite / 10 - 2.5f) * 170 + new Vector2(float.Sin(sprite + frame / 30f), 0) * 40;

    public static float Degrees(int sprite, int frame) => sprite * 6 + frame;
}
