using Game.Lessons.Fight.Actors;
using Game.Lessons.Fight.Data;
using RPG.Module.Skill;

namespace RPG.Part.Write;

/// <summary>The monster: its body, its walk onto the stage and its defeat. Distances are in world units.</summary>
public sealed partial class Write_Enemy : Component
{
    public enum Status { Entering, Counting, Attack, AttackMoving, Attacking, EndAttack, Attacked, Freeze, Slowdown }

    /// <summary>The tag of <see cref="touchCollider"/>.</summary>
    public const string TouchTag = "Enemy";

    /// <summary>The sign over its head, and the part of that which holds the strokes to write.</summary>
    public Node strokeContainer = null!, strokeCanvas = null!;

    public Color strokeColor;
    public Rig skeletonAnim = null!;
    public Node touchCollider = null!;
    public IceSkill iceSkill = null!;
    public SlowSkill slowSkill = null!;
    public Impact hitEffect = null!;
    public MonsterDataset monsterDataset = null!;
    public Status status;

    private Vector2 endSpawn;

    /// <summary>Its strokes have been written; it stays beaten until the next monster comes on.</summary>
    public bool IsBeaten { get; private set; }

    private Node? strokeObj;
    private MonsterData currData = null!;
    private string? currAnim;

    public void Reset() => (textCircle.Arc, textCircle.Color, skeletonAnim.Color) = (0, greenColor, Color.White);

    public void SetNormalBody() => SetData(monsterDataset.normalData);

    public void SetKingBody() => SetData(monsterDataset.kingData);

    public void SetData(MonsterData monsterData)
    {
        (currData, currAnim) = (monsterData, null);
        (skeletonAnim.Data, skeletonAnim.Skin, skeletonAnim.TrackSpeed) = (currData.skeletonData, currData.skin, 1);
        iceSkill.SetIceSprite(currData.iceSprite);
        (iceSkill.Node.LocalPosition, iceSkill.Node.Size) = (currData.icePoint, currData.iceSize);
        touchCollider.LocalPosition = currData.touchPoint;
    }

    public void SetSkeletonScale(float scale) => skeletonAnim.Node.Scaled(scale);

    /// <summary>The animation that was set last is not started again.</summary>
    public void SetAnim(string animName, bool loop)
    {
        if (animName != currAnim) skeletonAnim.Play(currAnim = animName, loop);
    }

    public void AddAnim(string animName, bool loop) => skeletonAnim.Queue(animName, loop);

    public IEnumerator StartMove(Node startTrans, Node endTrans, float duration)
    {
        (Node.Position, endSpawn) = (startTrans.Position, endTrans.Position);
        SetAnim("walk", true);
        yield return Node.MoveTo(endSpawn, duration);
        SetAnim("standby", true);
        strokeContainer.Active = true;
    }

    /// <summary>Puts a copy of a stack of strokes on its sign.</summary>
    public void SetStroke(Node strokes)
    {
        strokeObj = Template.Of(strokes).Instantiate(strokeCanvas);
        foreach (var image in strokeObj.GetAllInChildren<Image>(includeInactive: true)) image.Color = strokeColor;
    }

    /// <summary>
    /// The child has written its strokes, so it is beaten whatever holds it, and strikes no more. One in the middle of
    /// its strike walks back first, without landing the blow.
    /// </summary>
    public void PreAttacted()
    {
        IsBeaten = true;
        if (status != Status.Attacking) status = Status.Attacked;
    }

    /// <summary>Its defeat. The last monster lies a while and then slides off by itself; the others fade.</summary>
    public IEnumerator EnemyAttacted(bool lastTime)
    {
        (status, IsBeaten) = (Status.Attacked, true);
        SetAnim("under-attack", false);
        AddAnim("defeat", false);
        hitEffect.Play();
        yield return Node.Sequence()
            .Append(Node.MoveBy(-Vector2.UnitX, 0.1f))
            .Call(() => AudioManager.Instance.PlayEffect(monsterDataset.attackClip))
            .Append(Node.MoveBy(Vector2.UnitX, 0.1f));
        yield return Wait.Seconds(0.8f);

        strokeContainer.Active = false;
        if (lastTime) Node.MoveBy(new(-10, 0), 2.6f).Eased(Ease.InQuad).Delayed(3.8f);
        else yield return skeletonAnim.FadeTo(0, 0.25f).Eased(Ease.Linear);
    }

    protected override void OnEnable()
    {
        (status, IsBeaten) = (Status.Entering, false);
        Reset();
        strokeContainer.Active = false;
    }

    protected override void OnDisable()
    {
        // The sign stands apart from the monster, and goes with it.
        strokeContainer.Active = false;
        countText.Text = "";
        strokeObj?.Destroy();
        Node.KillTweens();
    }
}
