using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection { Rightward, Upward, Clockwise }

/// <summary>
/// A sprite stretched over the node's rectangle and multiplied by the colour. Without a sprite it draws nothing.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Above 0, the width of the edges that keep their size while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>Appears a few frames late rather than hold one up while its art loads.</summary>
    public bool IsPatient { get; set; }

    /// <summary>
    /// Art without edges, as a glow, which looks the same stretched. It is made at no more than a few pixels to its own
    /// unit, however large it swells: a glow grown over the whole screen would otherwise be painted and sent to the
    /// graphics card afresh at each size on the way, megabytes in one frame.
    /// </summary>
    public bool IsSoft { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override bool AddLook(ref HashCode look)
    {
        // Seven at most: a longer tuple is hashed through a boxed rest, every frame.
        look.Add((Color, Sprite, KeepAspect, Border, FillAmount, FillDirection, IsPatient));
        look.Add(IsSoft);
        if (Sprite is Texture texture) look.Add((texture.Version, texture.IsDisposed));
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0) return;
        var into = KeepAspect ? Bounds.AspectFit(new(Sprite.Size.X, Sprite.Size.Y)) : Bounds;
        painter.Canvas.Save();
        if (FillAmount < 1) ClipToFill(painter.Canvas, into);
        if (Border > 0) painter.DrawSliced(Sprite, into, Border, Color);
        else painter.Draw(Sprite, into, Color, patient: IsPatient, soft: IsSoft);
        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillDirection == FillDirection.Rightward) canvas.ClipRect(rect with { Right = rect.Left + rect.Width * FillAmount });
        else if (FillDirection == FillDirection.Upward)
            canvas.ClipRect(rect with { Top = rect.Bottom - rect.Height * FillAmount });
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            builder.ArcTo(SKRect.Inflate(rect, rect.Width / 2, rect.Height / 2), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
    }
}
