using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// A white shape that is drawn straight from its outline. It is sharp at any scale, and a stack of them costs only
/// the pixels that they cover.
/// </summary>
/// <param name="outline">At its natural size, y down. It must not be changed or disposed afterwards.</param>
public sealed class Silhouette(Vector2 size, SKPath outline) : Sprite
{
    private VectorSprite? raster;

    public override Vector2 Size => size;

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
