namespace Game.Frame.Animation;

/// <summary>Rocks from side to side, for ever.</summary>
public sealed class SelfRotateToggle : Component
{
    public bool isPlayOnLoaded = true;
    public float duration = 1, interval, startDelay;

    /// <summary>Degrees to either side.</summary>
    public float waveScale = 1;

    // Each round is a new sequence that starts where the last ended; a looped one would jump back upright.
    public void WaveAction() => Node.Sequence()
        .Wait(startDelay)
        .Append(Node.RotateTo(waveScale, duration))
        .Append(Node.RotateTo(-waveScale, 2 * duration))
        .Append(Node.RotateTo(waveScale, 2 * duration))
        .Wait(interval)
        .Then(WaveAction);

    protected override void OnStart()
    {
        if (isPlayOnLoaded) WaveAction();
    }
}
