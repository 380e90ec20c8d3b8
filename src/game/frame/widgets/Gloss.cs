using SkiaSharp;

namespace Game.Frame.Widgets;

/// <summary>The fine light line just inside a lacquered button's edge.</summary>
internal sealed class Gloss : Graphic
{
    protected override bool AddLook(ref HashCode look) => true;

    protected override void Draw(Painter painter)
    {
        var inside = SKRect.Inflate(Bounds, -8, -8);
        var radius = Math.Min(inside.Width, inside.Height) / 2;
        painter.Canvas.DrawRoundRect(inside, radius, radius, painter.Stroke(Palette.Cream.WithAlpha(0.35f), 2.5f));
    }
}
