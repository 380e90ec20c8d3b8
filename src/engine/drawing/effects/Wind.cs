using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Sways the subtree about the bottom of the node's rectangle, as much as one of its named numbers says.</summary>
public sealed class Wind : Material
{
    public string SpeedName { get; set; } = "_Speed";

    protected internal override bool IsIdle => GetFloat(SpeedName) == 0;

    protected internal override void Begin(Painter painter)
    {
        var lean = 0.08f * GetFloat(SpeedName) * (float)Math.Sin(Time.Now * 2 + Node.Position.X);
        var toPixels = painter.Canvas.TotalMatrix;
        if (!toPixels.TryInvert(out var fromPixels)) return;
        var sway = SKMatrix.CreateSkew(lean, 0).PostConcat(SKMatrix.CreateTranslation(-lean * Bounds.Bottom, 0));
        painter.Warp = fromPixels.PostConcat(sway).PostConcat(toPixels);
    }

    protected internal override void End(Painter painter) => painter.Warp = null;
}
