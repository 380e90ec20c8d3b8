namespace Engine.Cameras;

/// <summary>Keeps the <see cref="View"/> on its node trailing a target. Once enabled it takes the target up at once.</summary>
public sealed class FollowCamera : Component
{
    private bool mustJump;

    public Node? Target { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Seconds in which it makes up about two thirds of the way.</summary>
    public float Lag { get; set; } = 0.22f;

    public View View => Node.Need<View>();

    protected internal override void OnEnable() => mustJump = true;

    internal void Follow()
    {
        if (!IsRunning || !Target.IsAlive()) return;
        var aim = CameraBounds.Confine(Target.Position + Offset, View.HalfHeight);

        // Gliding to a target that was put down screens away would only sweep over whatever lies between.
        mustJump |= Vector2.Distance(aim, Node.Position) > 3 * View.HalfHeight;
        Node.Position = mustJump ? aim : Vector2.Lerp(aim, Node.Position, float.Exp(-Time.Delta / Lag));
        mustJump = false;
    }
}
