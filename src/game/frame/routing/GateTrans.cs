namespace Game.Frame.Routing;

/// <summary>The gate cover. It takes as long as its animations do, whatever duration it is given.</summary>
public sealed class GateTrans : RouterTrans
{
    public const string OpenState = "GateOpen", CloseState = "GateClose";

    public Animator animator = null!;
    public AudioClip? openClip, closeClip;

    public override IEnumerator Open(float d) => Play(OpenState, openClip);

    public override IEnumerator Close(float d) => Play(CloseState, closeClip);

    private IEnumerator Play(string state, AudioClip? clip)
    {
        animator.Play(state);
        AudioManager.Instance.PlayEffect(clip, false);
        yield return Wait.EndOfFrame;

        // In real time, like its animations: it covers the buttons of any pop-up that is holding game time.
        yield return Wait.UnscaledSeconds(animator.CurrentLength);
    }
}
