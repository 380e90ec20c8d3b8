namespace Engine.Tweening;

/// <summary>A tween of one value. It reads its start value when it first plays, not when it is made.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease;

    /// <param name="begin">Notes the start value and gives the setter for a share of the way.</param>
    internal Motion(Node target, float seconds, Func<Action<float>> begin) : base(target)
    {
        Duration = Math.Max(0, seconds);
        this.begin = begin;
    }

    public Motion Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    private protected override void Show(float time) => Apply(Duration > 0 ? ease.At(time / Duration) : 1);

    private protected override void Reset()
    {
        if (apply is not null) Apply(0);
    }

    private void Apply(float share) => (apply ??= begin())(share);
}
