using SkiaSharp;

namespace Engine.Drawing;

/// <summary>The canvas as a graphic sees it, with the opacity of the groups above it.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Pixels to a unit of its art that soft art is made at, at most.</summary>
    private const float SoftestScale = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;
    public float Alpha { get; internal set; }

    /// <summary>Pixels per unit at rest on the screen canvas being drawn; 0 in the world.</summary>
    internal float RestScale { get; set; }

    /// <summary>Pixels of the window to a logical pixel.</summary>
    internal float ScreenScale { get; set; } = 1;

    /// <summary>The picture is kept, so nothing may be left out for being slow to load.</summary>
    internal bool IsCapture { get; set; }

    /// <summary>How many more kept pictures of still runs may be painted in this frame.</summary>
    internal int PicturesLeft { get; set; }

    /// <summary>A distortion, in pixels, that an effect lays over everything below it.</summary>
    internal SKMatrix? Warp { get; set; }

    /// <summary>Where the pictures of still runs are painted.</summary>
    internal SpareSurfaces Surfaces { get; } = new();

    /// <summary>From a node's space to drawing space.</summary>
    public static SKRect Flip(Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);

    /// <summary>The one shared paint, set afresh to fill with a colour. Each call undoes the last.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>
    /// Draws a sprite into a rectangle, multiplied by a tint. A patient call draws nothing until it has loaded.
    /// </summary>
    public void Draw(Sprite sprite, SKRect into, Color tint, SKBlendMode blend = SKBlendMode.SrcOver, bool patient = false,
        bool soft = false)
    {
        if (into.Width <= 0 || into.Height <= 0 || Canvas.QuickReject(into)) return;
        if (sprite is Silhouette shape && blend == SKBlendMode.SrcOver)
        {
            if (IsCapture) shape.Fill(Canvas, into, Fill(tint));
            else Draw(shape.Cropped, shape.Crop(into), tint, patient: patient);
        }
        else if (sprite is Texture { Patches: { } patches } && blend == SKBlendMode.SrcOver && !IsCapture)
            patches.Draw(Canvas, into, Smooth, Tinting(tint));
        else if (Raster(sprite, Math.Max(into.Width / sprite.Size.X, into.Height / sprite.Size.Y), patient, soft) is { } image)
        {
            if (blend == SKBlendMode.SrcOver && image.AlphaType == SKAlphaType.Opaque && tint.A * Alpha >= 1)
                blend = SKBlendMode.Src;
            var sampling = sprite is Texture { IsPixelated: true } ? default : Smooth;
            var (page, source) = sprite is not Texture && Canvas.Context is { } card &&
                RasterCache.Current.OnCard(image, card, out var onCard, out var place)
                    ? (onCard, place)
                    : (image, SKRect.Create(image.Width, image.Height));
            // What is drawn from a shared page is drawn in one go with its neighbours there, which costs less than
            // copying it pixel for pixel on its own.
            if (page != image || !PixelForPixel(Canvas.TotalMatrix, into, source.Size, out var whole, out var mirror))
            {
                Canvas.DrawImage(page, source, into, sampling, Tinting(tint, blend));
                return;
            }

            var saved = Canvas.Save();
            Canvas.SetMatrix(mirror);
            Canvas.DrawImage(image, source, whole, default, Tinting(tint, blend));
            Canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Where an image drawn within a pixel of its own size would land pixel for pixel: on whole pixels, mirrored as
    /// it was. Copying pixels costs a driver without a graphics card half of what smoothing between them does, and
    /// moving a picture by less than half a pixel, or sizing it by less than one, shows nothing.
    /// </summary>
    /// <param name="place">In pixels.</param>
    /// <param name="mirror">The matrix to draw it there with: none, or a flip about its middle.</param>
    private static bool PixelForPixel(SKMatrix matrix, SKRect into, SKSize size, out SKRect place, out SKMatrix mirror)
    {
        const float Slack = 1.01f, Level = 1e-4f;
        (place, mirror) = (default, SKMatrix.Identity);
        if (Math.Abs(matrix.SkewX) > Level * Math.Abs(matrix.ScaleX) ||
            Math.Abs(matrix.SkewY) > Level * Math.Abs(matrix.ScaleY) || matrix.Persp0 != 0 || matrix.Persp1 != 0 ||
            matrix.Persp2 != 1)
            return false;
        var drawn = matrix.MapRect(into);
        if (Math.Abs(drawn.Width - size.Width) > Slack || Math.Abs(drawn.Height - size.Height) > Slack) return false;
        place = SKRect.Create(MathF.Round(drawn.MidX - size.Width / 2), MathF.Round(drawn.MidY - size.Height / 2),
            size.Width, size.Height);
        mirror = SKMatrix.CreateScale(Math.Sign(matrix.ScaleX), Math.Sign(matrix.ScaleY), place.MidX, place.MidY);
        return true;
    }

    /// <summary>Draws a sprite whose corners, <paramref name="border"/> units wide, keep their size.</summary>
    public void DrawSliced(Sprite sprite, SKRect into, float border, Color tint)
    {
        if (Canvas.QuickReject(into) || Raster(sprite, 1, patient: false, soft: false) is not { } image) return;
        var scale = image.Width / sprite.Size.X;
        var edge = (int)(border * scale);
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(image, new(edge, edge, image.Width - edge, image.Height - edge),
            new(into.Left * scale, into.Top * scale, into.Right * scale, into.Bottom * scale), SKFilterMode.Linear,
                Tinting(tint));
        Canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        Surfaces.Dispose();
        ForgetTints();
    }

    private SKImage? Raster(Sprite sprite, float stretch, bool patient, bool soft)
    {
        var m = Canvas.TotalMatrix;
        var pixelsPerUnit =
            float.Sqrt(Math.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.ScaleY * m.ScaleY + m.SkewX * m.SkewX));
        var haste = IsCapture ? Haste.ExactImage : patient ? Haste.None : Haste.PassableImage;
        var (scale, restScale) = (stretch * pixelsPerUnit, stretch * RestScale);
        if (soft) (scale, restScale) = (Math.Min(scale, SoftestScale), Math.Min(restScale, SoftestScale));
        return sprite.ImageFor(scale, restScale, haste);
    }

    private SKPaint Tinting(Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        Fill(tint).BlendMode = blend;
        paint.IsAntialias = false;
        var shade = tint.WithAlpha(1).ToSkia();
        if (shade == SKColors.White) return paint;
        if (tints.Count > 256) ForgetTints();
        if (!tints.TryGetValue(shade, out var filter))
            tints[shade] = filter = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
