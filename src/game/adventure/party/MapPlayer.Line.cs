namespace RPG.Module.Map;

// The order of the party: a line in which each member knows the one ahead and the one behind.
public partial class MapPlayer
{
    private const float RidingGap = 0.7f;

    private MapPlayer? followTarget, afterBody;

    public MapPlayer? Ahead => followTarget;

    /// <summary>This member and those behind it, in order.</summary>
    public IEnumerable<MapPlayer> Line()
    {
        for (var member = this; member is not null; member = member.afterBody) yield return member;
    }

    /// <summary>The last member of the line that this one is in.</summary>
    public MapPlayer Tail => afterBody?.Tail ?? this;

    /// <summary>A follower passes through walls.</summary>
    public void SetFollowTarget(MapPlayer? t)
    {
        followTarget = t;
        col.IsTrigger = t is not null || isRiding;
        if (t is not null) UpdateMovePos();
    }

    public void SetFollowMe(MapPlayer? m) => afterBody = m;

    /// <summary>Falls in at the end of another member's line.</summary>
    public void Join(MapPlayer party)
    {
        if (party == this) return;
        LeaveLine();
        SetLeader(false);
        initCanMove = true;
        SetFollowTarget(party.Tail);
        party.Tail.SetFollowMe(this);
    }

    /// <summary>Steps out of its line, which closes up behind it.</summary>
    public void LeaveLine()
    {
        followTarget?.SetFollowMe(afterBody);
        afterBody?.SetFollowTarget(followTarget);
        SetFollowTarget(null);
        SetFollowMe(null);
    }

    /// <summary>Leaves the party, and stays where it is.</summary>
    public void StayBehind()
    {
        LeaveLine();
        SetLeader(false);
        SetCanMove(false);
        initCanMove = false;
    }

    /// <summary>Where this member carries the one that many places behind it; null when that one has to walk.</summary>
    protected virtual Vector2? PlaceFor(int behind) => isRiding ? Node.Position - new Vector2(RidingGap * behind, 0) : null;

    protected override void OnLateFrame()
    {
        if (CarriedAt() is not { } place) return;
        Node.Position = place;
        stepPos.Clear();
        Halt();
    }

    private Vector2? CarriedAt()
    {
        if (Node.Parent != startParent) return null;
        for (var (ahead, behind) = (followTarget, 1); ahead is not null; (ahead, behind) = (ahead.followTarget, behind + 1))
            if (ahead.PlaceFor(behind) is { } place) return place;
        return null;
    }
}
