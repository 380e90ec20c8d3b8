namespace RPG.Part.Speak;

/// <summary>A scroll that unrolls from the middle of the screen. Its rollers ride on the ends of its paper.</summary>
public sealed class RPG_Roll : Component
{
    public float backWidth, unfoldDuration = 1, foldDuration = 1;
    public Node backRt = null!;
    public Image deco = null!;

    private Sequence? seq;
    private float rolledWidth;

    /// <summary>Ends when the paper is open; the painting on it is still fading in then.</summary>
    public IEnumerator Unfold()
    {
        seq?.Kill();
        seq = Node.Sequence().Append(Widen(backWidth, unfoldDuration)).Append(deco.FadeTo(1, unfoldDuration));
        yield return Wait.Seconds(unfoldDuration);
    }

    public IEnumerator Fold()
    {
        seq?.Kill();
        yield return seq = Node.Sequence()
            .Append(deco.FadeTo(0, foldDuration / 4))
            .Append(Widen(rolledWidth, foldDuration * 3 / 4));
    }

    protected override void OnCreate() => rolledWidth = backRt.Width;

    private Motion Widen(float width, float seconds) => backRt.SizeTo(new(width, backRt.Height), seconds);
}
