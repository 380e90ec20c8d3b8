namespace RPG.Module.Map;

/// <summary>A member of the party. The stick moves the leader; each of the others walks the trail of the one ahead.</summary>
public partial class MapPlayer : Steered
{
    public Node? ringTag, ringTagShadow;
    public bool isLeader;

    /// <summary>Switched on when the member jumps far; it switches itself off.</summary>
    public Node? appearLight;

    public Vector2 startScale;

    private Node? startParent;
    private bool isFreezeByCarriage, isRiding;

    protected override float TurnPause => 0.1f;

    private Collider col => field ??= Node.Need<Collider>();

    public void SetLeader(bool b)
    {
        (isLeader, Node.Tag, canMove) = (b, Player, true);
        ringTag?.Active = b;

        // Its old crumbs may lie wherever the story has moved it from.
        if (b) stepPos.Clear();
    }

    public override void SetCanMove(bool b)
    {
        base.SetCanMove(b && !isRiding);
        ringTag?.Active = canMove && isLeader && !isFreezeByCarriage;
    }

    public override void Freeze(bool b)
    {
        base.Freeze(b);
        body.Simulated = !b && !isFreezeByCarriage;
    }

    public void FreezeByCarriage(bool b)
    {
        isFreezeByCarriage = b;
        Freeze(b);
    }

    /// <summary>Hops on to a seat and moves with it, whatever the stick does, until <see cref="ResetParent"/>.</summary>
    public void RideOn(Node seat)
    {
        Node.SetParent(seat);
        Node.LocalMoveTo(Vector2.Zero, 0.1f);
        isRiding = col.IsTrigger = true;
        SetCanMove(false);
    }

    public void ResetParent()
    {
        Node.SetParent(startParent);
        (Node.LocalScale, isRiding, col.IsTrigger) = (startScale, false, followTarget is not null);
    }

    public void BringBodyToFront() => figure.GetOrAdd<Sorting>().Layer = SortingLayers.MapSky;

    public void ShowMapPlayer() => figure.Active = true;

    public void HideMapPlayer() => figure.Active = false;

    public void ShowRingtagShadow(bool b) => ringTagShadow?.Active = b;

    protected override void OnCreate()
    {
        base.OnCreate();
        (startParent, startScale, currFollowDist) = (Node.Parent, Node.LocalScale, startFollowDist);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MsgV2.Add(EventField.StoryEvent, "HideMapPlayer", HideMapPlayer);
        MsgV2.Add(EventField.StoryEvent, "ShowMapPlayer", ShowMapPlayer);
    }

    protected override void SetAnim(string name)
    {
        if (name == currAnim) return;
        currAnim = name;
        skeletonAnim?.Play(isForceStandby ? Standby : name, loop: true);
    }

    protected override void Turn(float scaleX) => figure.LocalScale = skeletonStartScale with { X = scaleX };
}
