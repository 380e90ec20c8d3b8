namespace Game.Frame.Panels;

/// <summary>Hides the root on the same node unless the screen is touched in the first seconds.</summary>
public sealed class SubRootAutoHide : Component
{
    public float delay = 3;

    private int touchCount;

    protected override void OnStart() => After(delay, () =>
    {
        if (touchCount == 0 && Node.Get<SubSystemRoot>() is { } root && root.GetStatus() == SubSystemRootStatus.SHOW)
            root.StartHide();
    });

    protected override void OnFrame()
    {
        if (Pointer.WentDown) touchCount++;
    }
}
