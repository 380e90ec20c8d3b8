using Game.Lessons.Fight;
using Game.Lessons.Fight.Actors;
using Game.Lessons.Fight.Data;
using WritePanel;

namespace RPG.Part.Write;

/// <summary>The fight's stage: it brings each monster on, and lets the hero strike it.</summary>
public sealed partial class GameFlow : Component
{
    private const float SecondsPerStroke = 6, LeastSeconds = 8;

    public Write_Audio writeAudio = null!;
    public Write_Player player = null!;

    /// <summary>It plays every monster of the fight in turn.</summary>
    public Write_Enemy enemy = null!;

    public Node enemyStartSpawn = null!, kingStartSpawn = null!, enemyEndSpawn = null!;
    public WordMissile missile = null!;

    /// <summary>The puff in which the monster of the intro vanishes, and the stamp with which a king arrives.</summary>
    public Impact vanish = null!, kingLanding = null!;

    public void SetMonster(MonsterDataset monsterDataset)
    {
        enemy.monsterDataset = monsterDataset;
        enemy.SetNormalBody();
        enemy.SetSkeletonScale(monsterDataset.skeletonScale);
        enemy.SetAnim("standby", true);
    }

    public IEnumerator ShowFirstMonster()
    {
        enemy.Node.Active = true;
        enemy.SetNormalBody();
        enemy.SetAnim("attack", false);
        enemy.AddAnim("standby", true);
        AudioManager.Instance.PlayEffect(enemy.monsterDataset.attackClip);
        yield return Wait.Seconds(1);
    }

    /// <summary>Walks a monster in that bears those strokes, and starts its count-down.</summary>
    public IEnumerator PrepareEnemy(StrokeHolder strokeHolder, bool isKing)
    {
        if (enemy.Node.Active) vanish.Play();
        enemy.Node.Active = true;
        enemy.SetStroke(strokeHolder.Node);
        missile.Load(strokeHolder);
        if (isKing) enemy.SetKingBody();
        else enemy.SetNormalBody();
        enemy.SetTime(Math.Max(LeastSeconds, SecondsPerStroke * strokeHolder.GetStrokeNum()));
        yield return enemy.StartMove(isKing ? kingStartSpawn : enemyStartSpawn, enemyEndSpawn, 1);
        if (isKing) kingLanding.Play();
        enemy.StartCount();
    }

    public void PreAttackEnemy()
    {
        enemy.PreAttacted();
        missile.Charge();
    }

    /// <param name="lastTime">The last monster stays on, to leave the stage by itself.</param>
    public IEnumerator AttackEnemy(bool lastTime)
    {
        yield return StrikeToEnd();
        StartRoutine(player.Attack());
        yield return Wait.Seconds(Write_Player.WindUp);
        writeAudio.PlayEnemyAttacked(lastTime);
        yield return enemy.EnemyAttacted(lastTime);
        yield return Wait.Seconds(0.5f);
        enemy.Node.Active = lastTime;
    }

    public void PlayPlayerEnd() => player.SetAnim("sayhi", true);

    private IEnumerator StrikeToEnd()
    {
        while (enemy.status == Write_Enemy.Status.Attacking) yield return null;
    }
}
