using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Multiplies everything drawn before it by its colour, as strongly as that is opaque. A <see cref="Light"/> goes after.
/// </summary>
public sealed class AmbientLight : Graphic
{
    /// <summary>How long it takes to come on.</summary>
    public float FadeSeconds { get; set; }

    protected internal override void OnEnable()
    {
        if (FadeSeconds > 0) Node.Animate(FadeSeconds, share => Alpha = share).Eased(Ease.InOutSine);
    }

    protected internal override void Draw(Painter painter) => painter.Canvas.DrawColor(
        Color.Lerp(Color.White, Color.WithAlpha(1), Alpha * painter.Alpha).ToSkia(), SKBlendMode.Modulate);
}
