namespace RPG.Module.Map;

/// <summary>Makes a rig run or stand, and face the way it goes. With a body beside it, the body's speed decides.</summary>
public class Gait : Component
{
    public Rig? skeletonAnim;
    public string standByAnimName = "standby", runAnimName = "run";

    protected Body? rigid;

    private string? currAnim;

    protected override void OnStart() => rigid = Node.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (rigid is null) return;
        if (rigid.Velocity.LengthSquared() < 0.1f || !Physics2D.Automatic) SetAnim(standByAnimName);
        else RunToward(rigid.Velocity);
    }

    protected void RunToward(Vector2 direction)
    {
        SetAnim(runAnimName);
        if (skeletonAnim?.Node is { } figure)
            figure.LocalScale = figure.LocalScale with { X = Math.Abs(figure.LocalScale.X) * (direction.X > 0 ? 1 : -1) };
    }

    protected void SetAnim(string name)
    {
        if (name != currAnim) skeletonAnim?.Play(currAnim = name, loop: true);
    }
}
