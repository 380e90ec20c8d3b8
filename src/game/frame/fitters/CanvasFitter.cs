namespace Game.Frame.Fitters;

public enum CanvasScaleMode { None, PreferOuter, PreferCenter, ForceWidth, ForceHeight }

/// <summary>Chooses whether the node's <see cref="CanvasScaler"/> matches width or height on a screen that is not 16:9.</summary>
public sealed class CanvasFitter : Component
{
    public bool autoReScale = true;
    public CanvasScaleMode scaleMode;

    /// <param name="_mode"><c>None</c> stands for the fitter's own mode.</param>
    public void ReScale(CanvasScaleMode _mode)
    {
        var extraWidth = Screen.Size.X / Screen.Size.Y - GlobalValue.GetScreenRatio();
        if (extraWidth == 0 || Node.Get<CanvasScaler>() is not { } scaler) return;
        scaler.Match = (_mode == CanvasScaleMode.None ? scaleMode : _mode) switch
        {
            CanvasScaleMode.PreferOuter => extraWidth > 0 ? 1 : 0,
            CanvasScaleMode.PreferCenter => extraWidth > 0 ? 0 : 1,
            CanvasScaleMode.ForceWidth => 0,
            CanvasScaleMode.ForceHeight => 1,
            _ => scaler.Match,
        };
    }

    protected override void OnStart()
    {
        if (autoReScale) ReScale(CanvasScaleMode.None);
    }
}

/// <summary>Gives the scene's canvas another fit for as long as it is enabled.</summary>
public sealed class CanvasFitterModifier : Component
{
    public CanvasScaleMode scaleMode;

    protected override void OnEnable() => World.Find<CanvasFitter>()?.ReScale(scaleMode);

    protected override void OnDisable() => World.Find<CanvasFitter>()?.ReScale(CanvasScaleMode.None);
}
