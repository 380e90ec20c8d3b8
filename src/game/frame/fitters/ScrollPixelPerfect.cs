namespace Game.Frame.Fitters;

/// <summary>Has the scene's canvas drawn on whole pixels while the node's scroll view rests, and freely while it moves.</summary>
public sealed class ScrollPixelPerfect : Component
{
    private Canvas? canvas;
    private ScrollView? scrollRect;
    private bool lastPixelPecfect;

    protected override void OnStart() => (canvas, scrollRect) = (Scenes.Root.GetInChildren<Canvas>(), Node.Get<ScrollView>());

    protected override void OnFrame()
    {
        if (canvas is null || scrollRect is null) return;
        var isAtRest = Math.Abs(scrollRect.Velocity) < 1;
        if (isAtRest != lastPixelPecfect) canvas.PixelPerfect = lastPixelPecfect = isAtRest;
    }
}
