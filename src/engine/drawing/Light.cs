/*
 * Draws a unit circle scaled to the radius, filled with a white gradient that all lights share and
 * a filter colours.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A round glow that brightens what is drawn before it.</summary>
public sealed class Light : Graphic
{
    private static readonly SKShader Falloff = SKShader.CreateRadialGradient(default, 1,
        [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);

    private (Color Color, SKColorFilter? Filter) tint;

    public float Intensity { get; set; } = 1;
    public float Radius { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (tint.Filter is null || tint.Color != Color)
            tint = (Color, SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.Modulate));
        // The filter brings the colour, so the paint holds only intensity times group opacity,
        // capped at 1.
        var paint = painter.Fill(Color.White.WithAlpha(Intensity));
        (paint.Shader, paint.ColorFilter, paint.BlendMode) = (Falloff, tint.Filter, SKBlendMode.Screen);
        // This scale is not undone here; Pass sets the matrix anew for each graphic.
        painter.Canvas.Scale(Radius);
        painter.Canvas.DrawCircle(0, 0, 1, paint);
    }
}
