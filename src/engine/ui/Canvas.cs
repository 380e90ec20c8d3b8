namespace Engine.UI;

/// <summary>
/// A node that covers the screen, one unit to a logical pixel. With a camera it stands in the world in front of that
/// camera, follows it and sorts among the world's layers; without, it is an overlay, centred on the origin and drawn
/// above everything that cameras show. Inside another canvas it is no more than a <see cref="Sorting"/>.
/// </summary>
public sealed class Canvas : Sorting, ILayout
{
    public Camera? Camera { get; set; }

    /// <summary>Draws on whole pixels: crisper at rest, less smooth in motion.</summary>
    public bool PixelPerfect { get; set; }

    internal static Matrix3x2 OverlayToScreen => Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal Camera? LiveCamera => Camera.IsAlive() ? Camera : null;

    protected internal override void OnEnable() => Fit();

    void ILayout.BeforeChildren() => Fit();

    private void Fit()
    {
        if (Node.Parent?.GetInParents<Canvas>() is not null) return;
        var (camera, zoom) = (LiveCamera, Node.Get<CanvasScaler>()?.Zoom ?? 1);
        var area = camera?.Area ?? Screen.Rect;
        var unitsPerPixel = camera is null ? 1 : 2 * camera.HalfHeight / area.Height;
        Node.Size = area.Size / zoom;
        Node.LocalScale = new Vector2(unitsPerPixel * zoom) / (Node.Parent?.WorldScale ?? Vector2.One);
        Node.Rotation = camera?.Node.WorldRotation ?? 0;
        Node.Position = camera?.Node.Position ?? Vector2.Zero;
    }
}

/// <summary>Scales a canvas that was laid out for another size than the screen has.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(Screen.LongSide, Screen.ShortSide);

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    public float Match { get; set; }

    internal float Zoom =>
        float.Pow(Screen.Size.X / ReferenceSize.X, 1 - Match) * float.Pow(Screen.Size.Y / ReferenceSize.Y, Match);
}
