namespace Game.Frame.Effects;

/// <summary>A light out of which another node appears. At the end its node goes off or, if it plays once, is destroyed.</summary>
public sealed class AppearLight : Component
{
    public Node lightObj = null!, appearTarget = null!;
    public float showDelay;
    public AudioClip? appearClip;
    public ExecuteTiming executeTiming;

    // Kept across an appearance that was cut short, which leaves the target scaled to nothing.
    private Vector2? fullScale;

    public IEnumerator Show()
    {
        var scale = fullScale ??= appearTarget.LocalScale;
        appearTarget.Hidden().Scaled(0);
        yield return Wait.Seconds(showDelay);

        lightObj.Active = true;
        AudioManager.Instance.PlayEffect(appearClip, false);
        yield return Wait.Seconds(0.4f);

        appearTarget.Active = true;
        appearTarget.ScaleTo(scale, 0.1f).Then(() => fullScale = null);
        yield return Wait.Seconds(1);

        lightObj.Active = false;
        if (executeTiming == ExecuteTiming.OnEnable) Node.Active = false;
        else Node.Destroy();
    }

    protected override void OnStart()
    {
        if (executeTiming == ExecuteTiming.OnStart) StartRoutine(Show());
    }

    protected override void OnEnable()
    {
        if (executeTiming == ExecuteTiming.OnEnable) StartRoutine(Show());
    }
}
