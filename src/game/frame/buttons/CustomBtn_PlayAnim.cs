namespace CustomComp;

/// <summary>Plays a state of the <see cref="Animator"/> on the same node.</summary>
public sealed class CustomBtn_PlayAnim : CustomBtn
{
    public string animName = "";

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        Node.Get<Animator>()?.Play(animName);
    }
}
