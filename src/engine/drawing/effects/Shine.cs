using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>A band of light that sweeps across the subtree again and again while the effect is enabled.</summary>
public sealed class Shine : Material
{
    private double start;

    public float Duration { get; set; } = 0.8f;
    public float Pause { get; set; } = 1;

    protected internal override bool IsIdle => Progress >= 1;

    private float Progress => (float)((Time.Now - start) % (Duration + Pause)) / Duration;

    protected internal override void OnEnable() => start = Time.Now;

    // The light lies only on what is drawn, so nothing that reaches past the rectangle need be cut off.
    protected internal override void Begin(Painter painter) =>
        painter.Canvas.SaveLayer(SKRect.Inflate(Bounds, Bounds.Width / 4, Bounds.Height / 4), null);

    protected internal override void End(Painter painter)
    {
        var band = Math.Min(Bounds.Width, Bounds.Height) * 0.4f;
        var x = float.Lerp(Bounds.Left - 2 * band, Bounds.Right + 2 * band, Progress);
        SKColor clear = SKColors.White.WithAlpha(0), light = SKColors.White.WithAlpha(190);
        SKPoint from = new(x - band, Bounds.MidY - band / 2), to = new(x + band, Bounds.MidY + band / 2);
        Blend(painter, SKShader.CreateLinearGradient(from, to, [clear, light, clear], SKShaderTileMode.Clamp),
            SKBlendMode.SrcATop);
    }
}
