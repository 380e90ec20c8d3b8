/*
 * Remembers each walker's scale and distance at its first entry, rescales those inside on every
 * physics step, and puts the remembered scale back when they leave. TryAdd keeps the first values
 * on later visits.
 */
namespace RPG.Module.Map;

/// <summary>Shrinks each walker the more, the nearer it comes to the zone's centre.</summary>
public sealed class Player_Trigger_Scale_Center : Zone
{
    public float scaleRatio = 0.8f;

    private readonly Dictionary<Node, (Vector2 StartScale, float StartDist)> transList = [];

    protected override void Enter(Node walker) => transList.TryAdd(walker, (walker.LocalScale, DistanceOf(walker)));

    protected override void Leave(Node walker) => walker.LocalScale = transList[walker].StartScale;

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < Inside.Count; i++)
        {
            var (startScale, startDist) = transList[Inside[i]];
            // Entering at distance 2 and now at 1 gives t = 0.5, so a scaleRatio of 0.8 yields 0.9
            // of the start scale; a zero start distance keeps full size.
            var t = startDist > 0 ? Math.Min(1, DistanceOf(Inside[i]) / startDist) : 1;
            Inside[i].LocalScale = new(startScale.X * float.Lerp(scaleRatio, 1, t));
        }
    }

    private float DistanceOf(Node walker) => Vector2.Distance(Node.Position, walker.Position);
}
