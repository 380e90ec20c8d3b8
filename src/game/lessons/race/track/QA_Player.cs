/*
 * Keeps a runner's pace as a state machine: speedStatus decides how currSpeed changes, and
 * UpdateSpeed applies that at each physics step and enters the next state at a threshold. Requests
 * from outside go through SetSpeedStatus, which may refuse or postpone them, while UpdateSpeed and
 * UnFreeze call Enter directly. The physics step leaves early in PreStart, Freeze and End, so
 * currSpeed is not updated then. animStatus is separate and tells running from jumping.
 */
namespace RPG.Part.QA;

/// <summary>A runner. This file has its pace; the other has how it meets the track.</summary>
public sealed partial class QA_Player : Component
{
    /// <summary>
    /// speedLimit ends an acceleration and does not bound a sprint, which has no threshold in
    /// UpdateSpeed and holds its speed.
    /// </summary>
    public const float speedLimit = 2, sprintSpeed = 4, Weight = 10;

    public Rig skeletonAnim = null!;
    public Node heartSpawn = null!;
    public Node? trail;

    /// <summary>Units a second at a <see cref="currSpeed"/> of 1.</summary>
    public float baseSpeed = 1;

    public AnimStatus animStatus;
    /// <summary>
    /// prevSpeedStatus matters during a freeze, when it is the state to go back to.
    /// </summary>
    public SpeedStatus speedStatus, prevSpeedStatus;
    public float currSpeed = 1;

    private string currAnim = "";

    public enum AnimStatus { Standby, Run, Jump, Jumping }

    public enum SpeedStatus { PreStart, Normal, Accel, Desaccel, Slow, SlowRecover, Freeze, Sprint, PreArrived, Arrived, End }

    public bool HasArrived => Pace is SpeedStatus.Arrived or SpeedStatus.End;

    /// <summary>The state that it is in, or will be in once it thaws.</summary>
    private SpeedStatus Pace => speedStatus == SpeedStatus.Freeze ? prevSpeedStatus : speedStatus;

    public void StartMove()
    {
        SetAnim("run");
        SetStatus(AnimStatus.Run);
        SetSpeedStatus(SpeedStatus.Normal);
    }

    public void SetAnim(string animName)
    {
        // Asking again for the current animation does not restart its loop.
        if (animName != currAnim && skeletonAnim.Has(animName)) skeletonAnim.Play(animName, loop: true);
        currAnim = animName;
    }

    public void SetStatus(AnimStatus status) => animStatus = status;

    /// <summary>A frozen runner takes the state when it thaws. Past the flag nothing sets a runner going again.</summary>
    public void SetSpeedStatus(SpeedStatus status)
    {
        if (HasArrived && status != SpeedStatus.End) return;
        if (Pace == SpeedStatus.PreArrived && status == SpeedStatus.Sprint) return;
        // During a freeze, a new state replaces the one to return to. A second freeze is dropped,
        // because storing Freeze there would lose that state and the runner would never thaw.
        if (speedStatus != SpeedStatus.Freeze) Enter(status);
        else if (status != SpeedStatus.Freeze) prevSpeedStatus = status;
    }

    public void Freeze()
    {
        SetSpeedStatus(SpeedStatus.Freeze);
        // The freeze may have been refused after the flag, so the state is checked first. Without
        // gravity, a runner caught in mid-jump hangs there.
        if (speedStatus == SpeedStatus.Freeze) (skeletonAnim.Speed, rigid2d.GravityScale) = (0, 0);
    }

    public void UnFreeze()
    {
        Enter(Pace);
        (skeletonAnim.Speed, rigid2d.GravityScale) = (currSpeed, Weight);
    }

    public void Slow() => SetSpeedStatus(SpeedStatus.Slow);

    public void Accelerate() => SetSpeedStatus(SpeedStatus.Accel);

    public void PreArrived() => SetSpeedStatus(SpeedStatus.PreArrived);

    public void Sprint()
    {
        SetSpeedStatus(SpeedStatus.Sprint);
        // A frozen runner gets this speed too; it waits in currSpeed until UnFreeze hands it to
        // the animation.
        currSpeed = sprintSpeed;
    }

    public Node GetHeartSpawn() => heartSpawn;

    private void Enter(SpeedStatus status)
    {
        (prevSpeedStatus, speedStatus) = (speedStatus, status);
        // Desaccel leaves the trail as it was, so one lit by Accel lasts until the speed is back
        // to normal.
        if (status != SpeedStatus.Desaccel) trail?.Active = status is SpeedStatus.Sprint or SpeedStatus.Accel;
    }

    private void UpdateSpeed()
    {
        const float dt = Time.PhysicsStep;
        // From a speed of 1, Accel takes 2 seconds to reach 2 and Desaccel 2 more to return, so a
        // boost lasts 4 seconds at an average of 1.5. Slow takes 1 second down to 0.5 and 1 second
        // back.
        currSpeed = speedStatus switch
        {
            SpeedStatus.Accel or SpeedStatus.SlowRecover => currSpeed + 0.5f * dt,
            SpeedStatus.Desaccel or SpeedStatus.Slow => currSpeed - 0.5f * dt,
            SpeedStatus.PreArrived => Math.Max(currSpeed - dt, 1),
            SpeedStatus.Arrived => currSpeed - 0.6f * dt,
            _ => currSpeed,
        };
        switch (speedStatus, currSpeed)
        {
            case (SpeedStatus.Accel, >= speedLimit):
                Enter(SpeedStatus.Desaccel);
                break;
            case (SpeedStatus.Slow, <= 0.5f):
                Enter(SpeedStatus.SlowRecover);
                break;
            case (SpeedStatus.Desaccel, <= 1) or (SpeedStatus.SlowRecover, >= 1):
                // A step can go slightly past 1, so the speed is set exactly and no error builds
                // up over many boosts.
                currSpeed = 1;
                Enter(SpeedStatus.Normal);
                break;
            case (SpeedStatus.Arrived, <= 0.6f):
                // Once in End, the physics step no longer reaches UpdateSpeed, so the hops are
                // started a single time. It no longer levels the body either, hence the reset of
                // its rotation.
                Enter(SpeedStatus.End);
                (body.Rotation, skeletonAnim.Speed) = (0, 1);
                SetAnim("standby");
                StartRoutine(EndJump());
                break;
        }
    }
}
