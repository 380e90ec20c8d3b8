namespace RPG.Module.Map;

/// <summary>An animal that flees from the party, or with a body is shoved along by it, until it has been chased enough.</summary>
public sealed class Player_Trigger_Animal : Gait, ITriggerEnter, IContactEnter
{
    private const float CryPause = 2, WallRoom = 0.4f;

    private static readonly int[] Dodges = [0, 40, -40, 80, -80, 120, -120, 180];

    public float runDist = 3, runDuration = 1;
    public AudioClip? audioClip;

    /// <summary>What it gives when caught; without one it is never caught.</summary>
    public ItemDataSet? dataSet;
    public int chaseTime = 8;

    private int chaseCount;
    private float clipCoolDownTime;
    private Tween? flight;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (rigid is null && other.Node.Tag == Steered.Player && !Catch())
            Flee((Node.Position - other.Node.Position).Normalized());
    }

    void IContactEnter.OnContactEnter(Collider other)
    {
        if (other.Node.Layer == Steered.Player && !Catch()) SetAnim(runAnimName);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        clipCoolDownTime -= Time.PhysicsStep;
    }

    private bool Catch()
    {
        if (clipCoolDownTime <= 0)
        {
            AudioManager.Instance.PlayEffect(audioClip);
            clipCoolDownTime = CryPause;
        }

        if (++chaseCount < chaseTime || dataSet is null) return false;
        Enabled = false;
        MsgV2.Broadcast(EventField.RPG, "GetItem", dataSet, Node.Position);
        Node.Destroy();
        return true;
    }

    // It dodges where a wall is in the way: beyond one it could never be caught.
    private void Flee(Vector2 away)
    {
        var ways = Dodges.Select(degrees => Vector2.Transform(away, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))
            .Select(way => way * Math.Max(0, Physics2D.FreeDistance(Node.Position, way, runDist + WallRoom) - WallRoom)).ToList();
        var run = ways.FirstOrDefault(way => way.Length() > runDist * 0.6f, ways.MaxBy(way => way.Length()));
        RunToward(run);
        flight?.Kill();
        flight = Node.MoveBy(run, runDuration).Then(() => SetAnim(standByAnimName));
    }
}
