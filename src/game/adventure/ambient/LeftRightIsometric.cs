/*
 * Moves a node along a slanted line by chaining tweens into one sequence, which the inherited Play
 * repeats while loop is set. Move draws distance, duration and pause once, so all its rounds share
 * them. The two hooks enclose each rest, and the skeleton variant changes its animation there.
 */
namespace RPG.Module.Map;

/// <summary>Paces up a slope and back down, resting at each end, or starts over from the bottom.</summary>
public class LeftRightIsometric : LeftRightMove
{
    public float xAnchor = 1.2f, yAnchor = 0.45f;
    public FloatRange intervalRanged;
    public bool flipX, randomY, goAndBack = true;
    public Node? flipTrans;

    private Vector2 startPos;

    public override void Move()
    {
        if (randomY && Chance.Between(-1, 1) <= 0) yAnchor = -yAnchor;
        var (way, duration) = (offsetRanged.Draw() * new Vector2(xAnchor, yAnchor), durationRanged.Draw());
        var pause = goAndBack ? intervalRanged.Draw() : 0;
        // Play gets a builder because each round needs a new sequence. With the default anchors, a
        // drawn offset of 2 gives a way of (2.4, 0.9).
        Play(() => goAndBack
            ? Rest(Go(Rest(Go(Node.Sequence(), way)), -way))
            : Go(Node.Sequence(), way).Call(() => Node.LocalPosition = startPos));

        Sequence Go(Sequence seq, Vector2 by) => seq.Append(Node.LocalMoveBy(by, duration).Eased(Ease.Linear));

        Sequence Rest(Sequence seq) => seq.Call(OnMovePause).Wait(pause).Call(OnMoveResume);
    }

    protected override void OnCreate() => (startPos, flipTrans) = (Node.LocalPosition, flipTrans ?? Node);

    protected virtual void OnMovePause() { }

    protected virtual void OnMoveResume()
    {
        // A round there and back resumes twice, so the second flip undoes the first and the next
        // round starts facing as before.
        if (flipX) flipTrans!.LocalScale *= new Vector2(-1, 1);
    }
}

/// <summary>A pacing figure that walks and stands.</summary>
public sealed class LeftRightIsometricSkeleton : LeftRightIsometric
{
    public Rig skeletonAnim = null!;
    public string standbyAnimName = "", walkAnimName = "";

    protected override void OnMovePause() => skeletonAnim.Play(standbyAnimName, loop: true);

    protected override void OnMoveResume()
    {
        // The first leg has no resume before it and shows whatever the rig is already playing.
        base.OnMoveResume();
        skeletonAnim.Play(walkAnimName, loop: true);
    }
}
