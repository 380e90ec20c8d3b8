namespace RPG.Module.Skill;

/// <summary>A snail's shell that drops on whoever is slowed. Its owner switches it on and off.</summary>
public sealed class SlowSkill : Component
{
    /// <summary>In world units.</summary>
    public float fallDownHeight = 1;

    public IEnumerator Show()
    {
        var rest = Node.LocalPosition;
        Node.Position += new Vector2(0, fallDownHeight);
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("slow"));
        yield return Node.LocalMoveTo(rest, 0.8f).Eased(Ease.OutBounce);
    }

    public IEnumerator Hide()
    {
        yield return null;
    }
}
