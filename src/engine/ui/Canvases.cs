namespace Engine.UI;

/// <summary>Between the logical screen and the world, by way of whichever camera or overlay shows a node.</summary>
public static class Canvases
{
    public static Vector2 FromScreen(this Node node, Vector2 screen) =>
        CameraOf(node)?.ScreenToWorld(screen) ?? screen - Screen.Size / 2;

    public static Vector2 ToScreen(this Node node, Vector2 world) =>
        CameraOf(node)?.WorldToScreen(world) ?? world + Screen.Size / 2;

    /// <summary>The outermost canvas at or above the node.</summary>
    public static Canvas? RootCanvas(this Node node) => node.Parent?.RootCanvas() ?? node.Get<Canvas>();

    private static Camera? CameraOf(Node node) =>
        node.RootCanvas() is { } canvas ? canvas.LiveCamera : Camera.Main ?? Camera.Running.FirstOrDefault();
}
