namespace RPG.Module.Map;

/// <summary>The way out of an adventure. It opens by itself, takes the hero in, closes, and reports the end.</summary>
public sealed class RPG_Flyer : Component, ITriggerEnter
{
    private const string HeroPrefix = "芷岚-";

    public Node gateClosed = null!, gateMidClosed = null!;

    /// <summary>The point inside the gate that the hero goes to.</summary>
    public Node gateSpawn = null!;

    /// <summary>Points at the gate while it stands open.</summary>
    public Node sign = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.Contains(HeroPrefix)) return;
        Node.Need<Collider>().Enabled = false;
        MsgV2.Broadcast(EventField.RPG, "HideMapUI");
        other.Node.Get<MapPlayer>()?.BringBodyToFront();
        StopRoutines();
        StartRoutine(TakeIn(other.Node));
    }

    protected override void OnEnable() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return Wait.Seconds(2);
        gateClosed.Active = false;
        yield return Wait.Seconds(0.2f);
        (gateMidClosed.Active, sign.Active) = (false, true);
    }

    private IEnumerator TakeIn(Node walker)
    {
        gateClosed.Active = gateMidClosed.Active = sign.Active = false;
        yield return walker.Sequence()
            .Append(walker.ScaleTo(0.4f * walker.LocalScale.X, 1))
            .Join(walker.MoveTo(gateSpawn.Position, 1));
        walker.Active = false;

        yield return Wait.Seconds(0.1f);
        gateMidClosed.Active = true;
        yield return Wait.Seconds(0.2f);
        gateClosed.Active = true;
        yield return Wait.Seconds(0.2f);
        MsgV2.Broadcast(EventField.RPG, "完成所有任务");
    }
}
