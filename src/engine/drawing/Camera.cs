namespace Engine.Drawing;

/// <summary>Shows the world around its node on the screen. Cameras draw in order, before the overlay canvases.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly RunLocal<List<Camera>> running = new(() => []);

    /// <summary>The running camera on a node tagged <see cref="MainTag"/>, if there is one.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height of the view in world units; at 540 a unit is a logical pixel.</summary>
    public float HalfHeight { get; set; } = Screen.ShortSide / 2f;

    /// <summary>The part of the logical screen it draws in; all of it when null.</summary>
    public Rect? Viewport { get; set; }

    public Color Background { get; set; } = Color.Clear;
    public int Order { get; set; }

    /// <summary>Nodes on these layers are left out, with everything below them.</summary>
    public List<string> HiddenLayers { get; set; } = [];

    /// <summary>When set, it sees nothing of the world but the <see cref="Sorting"/>s on this node and below it.</summary>
    public Node? Subject { get; set; }

    /// <summary>It paints over all that the cameras before it would show.</summary>
    internal bool IsCovering => Viewport is null && Background.A >= 1;

    internal static List<Camera> Running => running.Value;

    internal Rect Area => Viewport ?? Screen.Rect;
    internal Matrix3x2 ToScreen => ViewOnto(Area);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ToScreen);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(screen, back) : default;

    internal Matrix3x2 ViewOnto(Rect area) =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.WorldRotation))
        * Matrix3x2.CreateScale(area.Height / (2 * HalfHeight)) * Matrix3x2.CreateTranslation(area.Center);

    protected internal override void OnEnable() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisable() => Running.Remove(this);
}
