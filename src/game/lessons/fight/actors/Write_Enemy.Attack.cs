using Game.Lessons.Fight.Actors;

namespace RPG.Part.Write;

// The count-down, the strike at its end, and the two skills that put it off.
public sealed partial class Write_Enemy
{
    private const float SlowFactor = 0.3f, RedArc = 270;

    public Label countText = null!;
    public CountRing textCircle = null!;
    public Color greenColor, redColor;
    public Write_Player player = null!;
    public float freezeTime = 3, slowTime = 5, moveSpeed = 5;
    public AudioClip? bangClip;

    private float countTime = 9, currCountTime;

    public void SetTime(float attackTime) => countTime = currCountTime = attackTime;

    public void StartCount() => status = Status.Counting;

    /// <summary>Runs until the hero's trigger stops it, strikes, and goes back to count again.</summary>
    public IEnumerator Attack()
    {
        MsgV2.Broadcast(EventField.RPG, "EnemyAttack");
        status = Status.AttackMoving;
        AudioManager.Instance.PlayEffect(monsterDataset.attackClip);
        SetAnim("walk", true);
        skeletonAnim.TrackSpeed = 5;
        while (status == Status.AttackMoving)
        {
            Node.Position += new Vector2(moveSpeed * Time.Delta, 0);
            yield return null;
        }

        skeletonAnim.TrackSpeed = 1;
        if (status == Status.Attacking) yield return Strike();
        yield return Node.MoveTo(endSpawn, 0.6f);
        Pose("standby", true);
        status = IsBeaten ? Status.Attacked : Status.Counting;
    }

    // A monster beaten while its blow is on the way does not land it.
    private IEnumerator Strike()
    {
        AudioManager.Instance.PlayEffect(bangClip);
        Pose("attack", false);
        player.PreBeAttacked();
        yield return Wait.Seconds(currData.preAttackTime);
        if (!IsBeaten) StartRoutine(player.BeAttack());
        yield return Wait.Seconds(currData.attackTime);
    }

    public IEnumerator FreezeRoutine()
    {
        var takes = Hold(Status.Freeze, iceSkill, bodySpeed: 0);
        if (takes) yield return iceSkill.Show();
        yield return Wait.Seconds(freezeTime);
        if (!takes) yield break;
        if (status == Status.Freeze) status = Status.Counting;
        yield return iceSkill.Hide();
        skeletonAnim.Speed = 1;
    }

    public IEnumerator SlowRoutine()
    {
        var takes = Hold(Status.Slowdown, slowSkill, bodySpeed: 0.2f);
        if (takes) yield return slowSkill.Show();
        yield return Wait.Seconds(slowTime);
        if (!takes) yield break;
        yield return slowSkill.Hide();
        (slowSkill.Node.Active, skeletonAnim.Speed) = (false, 1);
        if (status == Status.Slowdown) status = Status.Counting;
    }

    protected override void OnFrame()
    {
        if (status is Status.Counting or Status.Slowdown) Count();
        else if (status == Status.Attack) StartRoutine(Attack());
    }

    // The ring tells the same time as the number, for a child who cannot read that yet.
    private void Count()
    {
        currCountTime = Math.Max(0, currCountTime - Time.Delta * (status == Status.Slowdown ? SlowFactor : 1));
        textCircle.Arc = 360 * (1 - currCountTime / countTime);
        textCircle.Color = textCircle.Arc > RedArc ? redColor : greenColor;
        ShowCount(currCountTime > 0 ? Math.Max(1, (int)currCountTime) : 0);
        if (currCountTime == 0) (status, currCountTime) = (Status.Attack, countTime);
    }

    private void ShowCount(int seconds)
    {
        if (int.TryParse(countText.Text, out var shown) && shown == seconds) return;
        countText.Text = $"{seconds}";
        if (seconds > 3) return;
        textCircle.Node.PunchScale(new(0.18f), 0.25f, vibrato: 0);
        // The last seconds are heard too, softly, for a child whose eyes are on the writing.
        if (seconds > 0) AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("countdown"));
    }

    // A monster that is beaten in the middle of a strike stays down.
    private void Pose(string animName, bool loop)
    {
        if (!IsBeaten) SetAnim(animName, loop);
    }

    private bool Hold(Status held, Component effect, float bodySpeed)
    {
        if (status != Status.Counting) return false;
        (status, effect.Node.Active, skeletonAnim.Speed) = (held, true, bodySpeed);
        return true;
    }
}
