namespace RPG.Module.Map;

/// <summary>What the joystick moves over the map: it turns, walks and stands, and holds still during a dialog.</summary>
public abstract class Steered : Component
{
    /// <summary>The tag and the layer by which zones and animals know the party.</summary>
    public const string Player = "Player";

    protected const string Walk = "walk", Standby = "standby";

    public Body body = null!;
    public float moveSpeed;
    public bool initCanMove, canMove;

    /// <summary>The node that is mirrored to turn; a boat's may hold a plain picture and no rig.</summary>
    public Node figure = null!;
    public Rig? skeletonAnim;

    protected Vector2 skeletonStartScale;
    protected bool isMoving, isForceStandby;
    protected string? currAnim;

    private Joystick? joystick;
    private float currFacing, facingCooldownTime;

    protected Vector2 Stick => joystick?.Direction ?? Vector2.Zero;

    /// <summary>The least time between two turns.</summary>
    protected abstract float TurnPause { get; }

    public virtual void SetCanMove(bool b)
    {
        canMove = b;
        if (!b) body.Velocity = Vector2.Zero;
        SetAnim(body.Velocity.LengthSquared() > 0.01f ? Walk : Standby);
    }

    public virtual void Freeze(bool b)
    {
        if (b) Halt();
    }

    protected abstract void MovePos();

    protected abstract void SetAnim(string name);

    protected abstract void Turn(float scaleX);

    protected override void OnCreate() => skeletonStartScale = Vector2.Abs(figure.LocalScale);

    protected override void OnStart()
    {
        joystick = Scenes.Root.GetInChildren<Joystick>(includeInactive: true);
        MsgV2.Add(EventField.RPG, "OnDialogStart", () => HoldStill(true));
        MsgV2.Add(EventField.RPG, "OnDialogEnd", () => HoldStill(false));
        MsgV2.Add(EventField.StoryEvent, "ForceStandby", () => isForceStandby = true);
        MsgV2.Add(EventField.StoryEvent, "CancelForceStandby", () => isForceStandby = false);
    }

    protected override void OnPhysicsStep()
    {
        if (!initCanMove || !canMove) return;
        if (Stick == Vector2.Zero)
        {
            if (isMoving) Halt();
            return;
        }

        MovePos();
        isMoving = true;
        if (facingCooldownTime > 0) facingCooldownTime -= Time.PhysicsStep;
        else if (currFacing != 0) UpdateFacing(currFacing);
    }

    protected void UpdateFacing(float f)
    {
        currFacing = facingCooldownTime > 0 ? f : 0;
        if (currFacing != 0) return;
        Turn(skeletonStartScale.X * f);
        facingCooldownTime = TurnPause;
    }

    protected void Halt()
    {
        (body.Velocity, isMoving) = (Vector2.Zero, false);
        SetAnim(Standby);
    }

    /// <summary>A story or a ride can set a walker down on the wrong side of a wall, with no way back.</summary>
    protected void StepOntoGround()
    {
        if (!isMoving && World.Find<WalkableGround>()?.WayBackFrom(body.Position) is { } place) Node.Position = place;
    }

    private void HoldStill(bool held)
    {
        SetCanMove(!held);
        Freeze(held);
    }
}
