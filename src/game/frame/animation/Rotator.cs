namespace Game.Frame.Animation;

/// <summary>Spins the node, in degrees a second about each axis.</summary>
public sealed class Rotator : Component
{
    public float xRate, yRate, zRate;

    protected override void OnPhysicsStep()
    {
        Node.Turn += new Vector2(xRate, yRate) * Time.PhysicsStep;
        Node.Rotation = (Node.Rotation + zRate * Time.PhysicsStep) % 360;
    }
}
