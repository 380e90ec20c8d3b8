namespace Game.Frame.Routing;

public sealed class FadeTrans : RouterTrans
{
    public Graphic cover = null!;

    public override IEnumerator Open(float d) => FadeTo(0, d);

    public override IEnumerator Close(float d) => FadeTo(1, d);

    private IEnumerator FadeTo(float alpha, float seconds)
    {
        // In real time: a fade that a story starts behind the pause panel would otherwise stay over its buttons.
        var fade = cover.FadeTo(alpha, seconds).Unscaled();
        yield return Wait.UnscaledSeconds(seconds);

        // The router stops all tweens next, which could leave this one a frame short.
        fade.Complete();
    }
}
