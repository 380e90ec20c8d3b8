namespace RPG.Module.Skill;

/// <summary>The light of a healing potion: a glow on the ground, a column that rises from it, and sparks.</summary>
public sealed class PotionSkill : Component
{
    public Image bottom = null!;
    public Node bodyLight = null!, particles = null!;

    /// <summary>Ends as the light starts to fade.</summary>
    public IEnumerator Show()
    {
        (bottom.Alpha, bodyLight.LocalScale, particles.Active) = (0, bodyLight.LocalScale with { Y = 0 }, false);
        yield return null;

        Node.Active = particles.Active = true;
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("heal"));
        yield return Node.Sequence().Append(bottom.FadeTo(1, 0.1f)).Append(bodyLight.ScaleYTo(1, 0.2f));
        yield return Wait.Seconds(2);

        particles.Active = false;
        bodyLight.ScaleYTo(0, 0.2f);
        bottom.FadeTo(0, 0.4f);
    }
}
