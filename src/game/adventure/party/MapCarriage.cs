namespace RPG.Module.Map;

/// <summary>A carriage that the story seats the whole party in, and that the stick then steers in their place.</summary>
public sealed class MapCarriage : Steered
{
    private const float SeatSeconds = 0.4f;

    /// <summary>The seats; members share them when there are too few.</summary>
    public List<Node> spawns = [];

    /// <summary>The skin that shows the party inside, if the rig has one.</summary>
    public string? fullSkin;

    private string prevDir = "1", emptySkin = "";
    private Tween? seating;

    /// <summary>Those who were seated, and are set down again: the party, not everybody else on the map.</summary>
    private List<MapPlayer> riders = [];

    protected override float TurnPause => 0.3f;

    public override void SetCanMove(bool b)
    {
        if (initCanMove) base.SetCanMove(b);
    }

    public override void Freeze(bool b) => base.Freeze(b && initCanMove);

    public void EnableCarriage()
    {
        seating?.Complete();
        riders = Party();
        Reseat(
        (member, i, sequence) =>
        {
            member.initCanMove = false;
            member.SetCanMove(false);
            member.FreezeByCarriage(true);
            member.Node.SetParent(spawns[i % spawns.Count]);
            member.Node.LocalMoveTo(Vector2.Zero, SeatSeconds);
            sequence.Append(member.Node.ScaleTo(member.Node.LocalScale.Y / 2, SeatSeconds));
        },
        members =>
        {
            members.ForEach(member => member.HideMapPlayer());
            skeletonAnim?.Skin = fullSkin ?? emptySkin;
            (Node.Tag, initCanMove) = (Player, true);
            SetCanMove(true);
        });
    }

    public void DisableCarriage()
    {
        seating?.Complete();
        SetCanMove(false);
        initCanMove = false;
        skeletonAnim?.Skin = emptySkin;
        Reseat(
            (member, _, sequence) =>
            {
                member.initCanMove = true;
                member.FreezeByCarriage(false);
                member.SetCanMove(true);
                member.ShowMapPlayer();
                sequence.Append(member.Node.ScaleTo(member.Node.LocalScale.Y * 2, SeatSeconds));
            },
            members =>
            {
                members.ForEach(member => member.ResetParent());
                Node.Tag = "Untagged";
            });
    }

    protected override void OnStart()
    {
        base.OnStart();
        emptySkin = skeletonAnim?.Skin ?? "";
        MsgV2.Add(EventField.StoryEvent, "EnableCarriage", EnableCarriage);
        MsgV2.Add(EventField.StoryEvent, "DisableCarriage", DisableCarriage);
    }

    // Its two drawings look up to the left and down to the right; the other two ways are their mirror images.
    protected override void MovePos()
    {
        StepOntoGround();
        body.Velocity = Stick.Normalized() * moveSpeed;
        UpdateFacing(body.Velocity.Y > 0 == body.Velocity.X > 0 ? -1 : 1);
        SetAnim(Walk);
    }

    protected override void SetAnim(string name)
    {
        var suffix = Stick == Vector2.Zero ? prevDir : Stick.Y > 0 ? "1" : "2";
        var animation = $"horse-{(isForceStandby ? Standby : name)}-{suffix}";
        if (animation == currAnim) return;
        (currAnim, prevDir) = (animation, suffix);
        skeletonAnim?.Play(animation, loop: true);
    }

    protected override void Turn(float scaleX) => figure.ScaleXTo(scaleX, 0.2f);

    // The leader's line; the leader is the member in front that the stick moves.
    private static List<MapPlayer> Party() =>
        World.FindAll<MapPlayer>().FirstOrDefault(member => member.isLeader && member.Ahead is null)?.Line().ToList() ?? [];

    /// <summary>
    /// Moves the members one after another, with the controls hidden. A change still under way is finished first.
    /// </summary>
    private void Reseat(Action<MapPlayer, int, Sequence> begin, Action<List<MapPlayer>> end)
    {
        seating?.Complete();
        MsgV2.Broadcast(EventField.RPG, "HideMapUI");
        var (members, sequence) = (riders, Node.Sequence());
        foreach (var (i, member) in members.Index()) begin(member, i, sequence);
        seating = sequence.Then(() =>
        {
            end(members);
            MsgV2.Broadcast(EventField.RPG, "ShowMapUI");
        });
    }
}
