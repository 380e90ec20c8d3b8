namespace Game.Frame.Routing;

public sealed class FadeTrans : RouterTrans
{
    public Graphic cover = null!;

    public override IEnumerator Open(float d) => FadeTo(0, d);

    public override IEnumerator Close(float d) => FadeTo(1, d);

    private IEnumerator FadeTo(float alpha, float seconds)
    {
        var fade = cover.FadeTo(alpha, seconds);
        yield return Wait.Seconds(seconds);

        // The router stops all tweens next, which could leave this one a frame short.
        fade.Complete();
    }
}
