namespace Game.Frame.Animation;

/// <summary>Fades a subtree in. One that does so at the start removes itself afterwards.</summary>
public class SelfFadeInGroup : Component
{
    public ExecuteTiming timing;
    public float duration;

    private Tween? fade;

    public virtual void Show()
    {
        fade?.Kill();
        Conceal();
        fade = Node.GetOrAdd<Group>().FadeTo(1, duration);
        if (timing == ExecuteTiming.OnStart) fade.Then(Destroy);
    }

    protected virtual void Conceal() => Node.GetOrAdd<Group>().Alpha = 0;

    protected override void OnCreate() => Conceal();

    protected override void OnStart()
    {
        if (timing == ExecuteTiming.OnStart) Show();
    }

    protected override void OnEnable()
    {
        if (timing == ExecuteTiming.OnEnable) Show();
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed) Conceal();
    }
}

/// <summary>Brings a subtree in through the node's <see cref="Dissolve"/>, and leaves its opacity alone.</summary>
public sealed class SelfFadeInEffect : SelfFadeInGroup
{
    public override void Show() => Node.Get<Dissolve>()?.Show();

    protected override void Conceal() { }
}
