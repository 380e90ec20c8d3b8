namespace JX.Util.Runtime;

/// <summary>Still pictures of a canvas, a pixel to a canvas unit. Where the canvas draws nothing they are transparent.</summary>
public static class ScreenShotUtil
{
    /// <summary>A camera at the origin that does not see the covers. The caller destroys its node.</summary>
    public static Camera CreateCam() =>
        World.Add(new Node("CaptureCamera"))
            .Add(new Camera { HalfHeight = GlobalValue.orthographicSize, HiddenLayers = [Covers.Layer] });

    /// <summary>The caller disposes the texture.</summary>
    public static Texture GetCanvasTex2D(Canvas canvas) => GetRectTex2D(canvas, canvas.Node);

    /// <summary>What the canvas draws within a node's rectangle, even off the screen. The caller disposes it.</summary>
    public static Texture GetRectTex2D(Canvas canvas, Node rt) => GetTex2D(canvas, rt, CreateCam());

    public static void CanvasToImg(Canvas canvas, Image captureImg)
    {
        Show(captureImg, GetCanvasTex2D(canvas));
        captureImg.SetNativeSize();
    }

    public static void RectToImg(Canvas canvas, Image img, Node rt) => Show(img, GetRectTex2D(canvas, rt));

    /// <summary>For looking into a capture while developing: writes it into the data folder and gives its path.</summary>
    public static string SaveTestImg(Texture tex2D)
    {
        var path = $"{PathProvider.GetAppPath()}/ScreenShot{Time.LocalNow:yyyyMMdd_hhmmss}_{Chance.Int(1000, 10000)}.png";
        Saves.Write(path, tex2D.ToPng());
        return path;
    }

    /// <summary>Gives a capture to an image, which keeps it until the next one or until its node is destroyed.</summary>
    internal static void Show(Image img, Texture capture)
    {
        if (img.Sprite is Texture earlier && earlier.Owner == img.Node) earlier.Dispose();
        SpriteUtil.SetTex(img, capture.OwnedBy(img.Node));
    }

    /// <summary>Frames the rectangle with the camera, takes the picture and destroys the camera.</summary>
    internal static Texture GetTex2D(Canvas canvas, Node rt, Camera camera)
    {
        Layouts.Arrange(canvas.Node);
        var pixels = rt == canvas.Node ? rt.Size : Vector2.Abs(rt.Size * rt.LocalScale);
        var texture = new Texture((int)pixels.X, (int)pixels.Y);
        (camera.Node.Position, camera.Node.Rotation) = (rt.WorldBounds.Center, canvas.Node.WorldRotation);
        camera.HalfHeight = Math.Abs(rt.Height * rt.WorldScale.Y) / 2;
        if (camera.HalfHeight > 0) camera.RenderTo(texture, canvas.Node);
        camera.Node.DestroyNow();
        return texture;
    }
}
