namespace Game.Frame.Fitters;

/// <summary>Has the node's canvas drawn by the main camera, for a template that cannot know its scene.</summary>
public sealed class AutoFindCamToCanvas : Component
{
    protected override void OnEnable()
    {
        if (Camera.Main is { } camera) Node.Get<Canvas>()?.Camera = camera;
    }
}
