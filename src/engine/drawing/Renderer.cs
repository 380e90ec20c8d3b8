using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws the world into a window, or a part of it into a texture. The same code serves OpenGL and the CPU.</summary>
public static class Renderer
{
    private static readonly SKColor Letterbox = new(0x2F, 0x2A, 0x26);
    private static readonly RunLocal<Pass> pass = new(() => new());
    private static readonly RunLocal<Sprite?> surround = new(() => null);

    /// <summary>
    /// The backdrop that a portrait screen is centred on, and that fills the bands beside or above a landscape screen in
    /// a window of another shape.
    /// </summary>
    public static Sprite? Surround { get => surround.Value; set => surround.Value = value; }

    public static void Draw(SKCanvas canvas, Vector2 windowPixels) => Draw(canvas, windowPixels, isCapture: false);

    /// <summary>A new texture of what a window of that size would show once all its art had loaded.</summary>
    public static Texture Screenshot(int width, int height)
    {
        var texture = new Texture(width, height);
        Draw(texture.Edit(), texture.Size, isCapture: true);
        return texture;
    }

    /// <summary>Draws what the camera sees over the whole texture; canvases that follow the camera are fitted first.</summary>
    public static void RenderTo(this Camera camera, Texture target)
    {
        Layouts.Arrange(World.Root);
        var area = Rect.Between(Vector2.Zero, target.Size);
        pass.Value.Begin(target.Edit(), World.Root, isCapture: true)
            .DrawView(camera, camera.ViewOnto(area) * Upright(target), area);
    }

    /// <summary>Draws one subtree alone as the camera would see it, whichever camera or overlay shows it otherwise.</summary>
    public static void RenderTo(this Camera camera, Texture target, Node subtree) =>
        pass.Value.Begin(target.Edit(), subtree, isCapture: true)
            .DrawAll(camera.ViewOnto(Rect.Between(Vector2.Zero, target.Size)) * Upright(target), camera);

    /// <summary>
    /// A new texture of one subtree alone, framed by the node's rectangle, wherever and however large it stands.
    /// </summary>
    public static Texture Capture(Node node, int width, int height)
    {
        var texture = new Texture(width, height);
        CaptureRows(node, texture, 0, texture.Height);
        return texture;
    }

    /// <summary>
    /// Has worker threads prepare the art of a subtree for a <see cref="Capture"/> of that width, which would otherwise
    /// paint it while its frame waits.
    /// </summary>
    public static void PrepareCapture(Node node, int width)
    {
        Layouts.Arrange(node);
        if (node.Width > 0) Preloader.Prepare(node, width / node.Width / Math.Abs(node.WorldScale.X));
    }

    /// <summary>
    /// Draws a band of rows, counted from the top, of what <see cref="Capture"/> would give, and leaves the others as
    /// they are: a large picture can be taken a band a frame.
    /// </summary>
    public static void CaptureRows(Node node, Texture texture, int top, int bottom)
    {
        Layouts.Arrange(node);
        var band = SKRect.Create(0, top, texture.Width, Math.Min(bottom, texture.Height) - top);
        if (band.Height <= 0 || !Matrix3x2.Invert(node.WorldMatrix, out var toNode)) return;
        var view = toNode * Matrix3x2.CreateTranslation(-node.Rect.Min) * Matrix3x2.CreateScale(texture.Size / node.Size);
        var canvas = texture.Edit(band);
        canvas.Save();
        canvas.ClipRect(band);
        canvas.Clear();
        pass.Value.Begin(canvas, node, isCapture: true).DrawAll(view * Upright(texture));
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Vector2 windowPixels, bool isCapture)
    {
        var frame = pass.Value.Begin(canvas, World.Root, isCapture);
        var toWindow = Screen.ToWindow(windowPixels);
        frame.Painter.ScreenScale = toWindow.M11;
        canvas.Clear(Letterbox);
        if (Surround is { } sides && LeavesBands(windowPixels))
        {
            var covering = Rect.Around(windowPixels / 2,
                sides.Size * Math.Max(windowPixels.X / sides.Size.X, windowPixels.Y / sides.Size.Y));
            frame.Painter.Draw(sides, SKRect.Create(covering.X, covering.Y, covering.Width, covering.Height), Color.White);
        }

        var cameras = Camera.Running;
        for (var i = Math.Max(0, cameras.FindLastIndex(static camera => camera.IsCovering)); i < cameras.Count; i++)
            frame.DrawView(cameras[i], cameras[i].ToScreen * toWindow, cameras[i].Area.Transformed(toWindow));
        frame.DrawView(null, Canvas.OverlayToScreen * toWindow, Screen.Rect.Transformed(toWindow));
        frame.EndFrame();
        RasterCache.Current.Trim();
    }

    private static bool LeavesBands(Vector2 window)
    {
        var shown = Screen.Size * Math.Min(window.X / Screen.Size.X, window.Y / Screen.Size.Y);
        return window.X - shown.X >= 1 || window.Y - shown.Y >= 1;
    }

    private static Matrix3x2 Upright(Texture texture) => new(1, 0, 0, -1, 0, texture.Height);
}
