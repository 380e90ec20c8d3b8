/*
 * Runs the hero's side of the fight, where the monster's blows and the potion both work on currHp
 * and the bar that shows it. Her trigger turns a charging monster's status to Attacking, which
 * ends its run; Write_Enemy then calls PreBeAttacked and, after a wait, starts BeAttack unless it
 * has been beaten meanwhile. GameFlow starts Attack and PotionRoutine. When her hit points run
 * out, BeAttack broadcasts HPOut, on which WriteFlow ends the fight.
 */
using Game.Lessons.Fight.Actors;
using RPG.Module.Skill;

namespace RPG.Part.Write;

/// <summary>The hero of a fight: her attack, her hit points and her healing.</summary>
public sealed class Write_Player : Component, ITriggerEnter
{
    /// <summary>Seconds from the start of her attack until it lands.</summary>
    public const float WindUp = 0.5f;

    private const float LowHp = 0.3f;

    public Write_Enemy enemy = null!;
    public float beAttackFactor = 0.2f;
    public Animator attackAnimator = null!;
    public Rig skeletonAnim = null!;
    public ParticleSystem attackParticle = null!;

    /// <summary>Each attack shows one of them.</summary>
    public List<Node> attackEffects = [];

    /// <summary>Where written strokes fly to.</summary>
    public Node heartSpawn = null!;

    /// <summary>Its width shows <see cref="currHp"/>, which is 1 when full.</summary>
    public Graphic hpBar = null!;
    public float currHp = 1;
    public Color greenColor, redColor;
    public PotionSkill potionSkill = null!;
    public Impact hitEffect = null!;
    public AudioClip? underAttackClip;

    private float barStartWidth;

    /// <summary>
    /// The margin absorbs float rounding: five hits of 0.2 from 1 may not leave exactly 0.
    /// </summary>
    public bool IsOut => currHp <= 0.01f;

    public void SetAnim(string animName, bool loop) => skeletonAnim.Play(animName, loop);

    public void AddAnim(string animName, bool loop) => skeletonAnim.Queue(animName, loop);

    /// <summary>
    /// GameFlow.AttackEnemy waits the same WindUp after starting this, so the burst and the
    /// monster's recoil fall together.
    /// </summary>
    public IEnumerator Attack()
    {
        Act("attack");
        attackAnimator.Play("Attack");
        yield return Wait.Seconds(WindUp);

        // A hero without effects still strikes, with the burst alone.
        var effect = attackEffects.Count == 0 ? null : Chance.Pick(attackEffects);
        attackParticle.Node.Active = true;
        effect?.Active = true;
        AudioManager.Instance.PlayEffect(SoundType.attack);
        yield return Wait.Seconds(0.8f);
        attackParticle.Node.Active = false;
        effect?.Active = false;
    }

    /// <summary>The recoil when the monster bumps into her.</summary>
    public void PreBeAttacked() => Node.MoveBy(new(0.36f, 0), 0.1f).Looped(2, backAndForth: true);

    public IEnumerator BeAttack()
    {
        Act("hit");
        hitEffect.Play();
        AudioManager.Instance.PlayEffect(underAttackClip);
        // The hit counts at once, while the bar drains by 0.02 a frame, about ten frames for 0.2.
        // IsOut is therefore already true during the drain, and a potion is refused.
        var shown = currHp;
        currHp -= beAttackFactor;
        while (shown > currHp)
        {
            ShowHp(shown = Math.Max(currHp, shown - 0.02f));
            yield return null;
        }

        if (currHp <= LowHp) hpBar.Color = redColor;
        if (!IsOut) yield break;
        MsgV2.Broadcast(EventField.RPG, "HPOut");
        SetAnim("die", false);
    }

    public IEnumerator PotionRoutine()
    {
        yield return potionSkill.Show();
        // Heals half a bar a second, so 1.6 seconds from 0.2, and breaks off if a hit puts her out
        // meanwhile.
        while (currHp < 1 && !IsOut)
        {
            ShowHp(currHp += 0.5f * Time.Delta);
            yield return null;
        }

        hpBar.Color = greenColor;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A touch in any other status, such as while walking in or counting, starts no strike.
        if (other.Node.Tag == Write_Enemy.TouchTag && enemy.status == Write_Enemy.Status.AttackMoving)
            enemy.status = Write_Enemy.Status.Attacking;
    }

    protected override void OnEnable() => (barStartWidth, hpBar.Color, currHp) = (hpBar.Node.Width, greenColor, 1);

    /// <summary>
    /// Queues the standby loop behind the move; "die" goes through SetAnim alone, so nothing
    /// follows it.
    /// </summary>
    private void Act(string animName)
    {
        SetAnim(animName, false);
        AddAnim("attack-standby", true);
    }

    private void ShowHp(float share) => hpBar.Node.Width = Math.Clamp(share, 0, 1) * barStartWidth;
}
