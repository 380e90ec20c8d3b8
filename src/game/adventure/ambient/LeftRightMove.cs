namespace RPG.Module.Map;

/// <summary>Drifts to one side and back.</summary>
public class LeftRightMove : Component
{
    public FloatRange offsetRanged, durationRanged;
    public bool autoMove = true, loop = true;

    public virtual void Move()
    {
        var (r, sign, duration) = (offsetRanged.Draw(), Chance.Between(-1, 1) > 0 ? 1 : -1, durationRanged.Draw());
        Play(() => Node.Sequence()
            .Append(Node.LocalMoveBy(new(sign * r, 0), duration).Eased(Ease.InOutCubic))
            .Append(Node.LocalMoveBy(new(-sign * r, 0), duration).Eased(Ease.InOutCubic)));
    }

    protected override void OnStart()
    {
        if (autoMove) Move();
    }

    /// <summary>Plays one round, and with <see cref="loop"/> another after each.</summary>
    protected void Play(Func<Sequence> round) => round().Then(() =>
    {
        if (loop) Play(round);
    });
}
