namespace Game.Frame.Widgets;

/// <summary>Shows that the button on its node cannot be pressed just now.</summary>
internal sealed class PaleWhenDisabled : Effect
{
    protected override bool IsIdle => Node.Get<CustomBtn>() is not { btnEnable: false };

    // Faded as one layer: the parts of a button overlap, and would show through each other.
    protected override void Begin(Painter painter) =>
        painter.Canvas.SaveLayer(SkiaSharp.SKRect.Inflate(Bounds, 60, 60), painter.Fill(Color.White.WithAlpha(0.45f)));
}
