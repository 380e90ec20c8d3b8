namespace RPG.Part.QA;

// Running, jumping, leaning with the slope, and what the track's triggers do.
public sealed partial class QA_Player : ITriggerEnter, IContactEnter, IContactStay
{
    public const string GroundLayer = "Game_Ground", JumpTrigger = "JumpTrigger";

    /// <summary>The part of the figure that leans.</summary>
    public Node body = null!;

    public Camera view = null!;
    public float rotLimit = 20;

    /// <summary>How far each hop at the finish takes it, to make room for the other runner.</summary>
    public float hopLength;

    private Body rigid2d = null!;
    private float targetRotation;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == JumpTrigger && animStatus == AnimStatus.Run) SetStatus(AnimStatus.Jump);
        if (other.Node.Name != QA_Flag.Name) return;
        Log.Info("Touch Flag");
        SetSpeedStatus(SpeedStatus.Arrived);
    }

    void IContactEnter.OnContactEnter(Collider other)
    {
        if (animStatus == AnimStatus.Jumping && other.Node.Layer == GroundLayer) SetStatus(AnimStatus.Run);
        LeanOn(other);
    }

    void IContactStay.OnContactStay(Collider other) => LeanOn(other);

    protected override void OnCreate() => rigid2d = Node.Need<Body>();

    protected override void OnPhysicsStep()
    {
        if (speedStatus is SpeedStatus.PreStart or SpeedStatus.Freeze or SpeedStatus.End)
        {
            rigid2d.Velocity = Vector2.Zero;
            return;
        }
        if (animStatus == AnimStatus.Jump) Jump();
        else if (animStatus == AnimStatus.Run) RunForward();
        skeletonAnim.Speed = currSpeed;
        GuardFall();
        UpdateSpeed();
    }

    private void RunForward()
    {
        rigid2d.Velocity = new(currSpeed * baseSpeed, 0);
        body.Rotation += Math.Clamp(targetRotation - body.Rotation, -1, 1);
    }

    private void Jump()
    {
        (rigid2d.Velocity, body.Rotation) = (new(currSpeed * 1.4f * baseSpeed, 30), 0);
        SetStatus(AnimStatus.Jumping);
    }

    // Only a rival so far from the child that there is no track under it can fall.
    private void GuardFall()
    {
        if (rigid2d.Position.Y >= -8) return;
        Node.Position = rigid2d.Position with { Y = 10 };
        if (Node.Position.X <= view.Node.Position.X) Accelerate();
    }

    private void LeanOn(Collider ground)
    {
        var normal = Node.Need<Collider>().NormalAgainst(ground);
        targetRotation = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-normal.X, normal.Y)), -rotLimit, rotLimit);
    }

    // The body is held still by now, so it is the figure that hops for joy.
    private IEnumerator EndJump()
    {
        for (var hop = 0; hop < 4; hop++)
        {
            var rest = body.LocalPosition;
            body.Animate(0.45f, t => body.LocalPosition = rest + new Vector2(hopLength * t, 4 * t * (1 - t))).Eased(Ease.Linear);
            yield return Wait.Seconds(1);
        }
    }
}
