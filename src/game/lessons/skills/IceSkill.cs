namespace RPG.Module.Skill;

/// <summary>A block of ice that takes a second to form and a second to melt.</summary>
public sealed class IceSkill : Component
{
    private DissolveEffect Effect => Node.Need<DissolveEffect>();

    public void SetIceSprite(Sprite? sprite) => Node.Need<Image>().Sprite = sprite;

    public IEnumerator Show()
    {
        Node.Active = true;
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("freeze"));
        yield return Effect.Dissolve();
    }

    public IEnumerator Hide()
    {
        yield return Effect.Solve();
        Node.Active = false;
    }
}
