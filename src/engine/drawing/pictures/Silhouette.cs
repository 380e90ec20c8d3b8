using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// A white shape given by its outline. A stack of them costs only the pixels that each reaches over.
/// </summary>
/// <param name="outline">At its natural size, y down. It must not be changed or disposed afterwards.</param>
public sealed class Silhouette(Vector2 size, SKPath outline) : Sprite
{
    private const float Margin = 0.01f;

    private readonly SKRect reach = SKRect.Inflate(outline.TightBounds, size.X * Margin, size.Y * Margin);
    private VectorSprite? raster, cropped;

    public override Vector2 Size => size;

    /// <summary>The shape without the blank round it. A graphics card shows this far faster than it fills an outline.</summary>
    internal VectorSprite Cropped => cropped ??= new(new(reach.Width, reach.Height), canvas =>
    {
        canvas.Translate(-reach.Left, -reach.Top);
        PaintWhite(canvas);
    });

    /// <summary>Where <see cref="Cropped"/> goes when the whole is drawn into a rectangle.</summary>
    internal SKRect Crop(SKRect into) =>
        SKMatrix.CreateScaleTranslation(into.Width / size.X, into.Height / size.Y, into.Left, into.Top).MapRect(reach);

    internal void Fill(SKCanvas canvas, SKRect into, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / size.X, into.Height / size.Y);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }

    internal override SKImage? ImageFor(float scale, float restScale, Haste haste) =>
        (raster ??= new(size, PaintWhite)).ImageFor(scale, restScale, haste);

    private void PaintWhite(SKCanvas canvas)
    {
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(outline, white);
    }
}
