/*
 * Swings a node's position, scale or rotation about its rest. Punch and Shake choose the swings,
 * Fading lays them out as points that begin and end at zero, and Through turns the points into a
 * motion that adds its offsets by way of NodeTweens.Adding. The points are fixed when the method
 * is called, so a looped shake repeats the same path.
 */
namespace Engine.Tweening;

/// <summary>
/// Punches and shakes. Both end where they began, also when several overlap.
/// <c>vibrato</c> is the number of swings a second; <c>elasticity</c> is how far a punch swings past its rest.
/// </summary>
public static class Wobbles
{
    public static Motion PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.Through(Punch(punch, seconds, vibrato, elasticity), seconds, step => node.AnchoredPosition += step);

    public static Motion PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.Through(Punch(punch, seconds, vibrato, elasticity), seconds, step => node.LocalScale += step);

    /// <summary>
    /// The angle travels in X; Y stays zero.
    /// </summary>
    public static Motion PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.Through(Punch(new(degrees, 0), seconds, vibrato, elasticity), seconds, step => node.Rotation += step.X);

    /// <summary>A fading shake; each swing goes opposite the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Motion ShakePosition(this Node node, float seconds, Vector2 strength, int vibrato =
        10, float randomness = 90) =>
        node.Through(Shake(strength, seconds, vibrato, randomness), seconds, step => node.AnchoredPosition += step);

    public static Motion ShakeScale(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        node.Through(Shake(new(strength), seconds, vibrato, randomness), seconds, step => node.LocalScale += step);

    /// <summary>
    /// Even swings go the full way and odd ones the opposite way, scaled by elasticity; at 0 the
    /// odd ones stop at rest.
    /// </summary>
    private static Vector2[] Punch(Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Fading(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    private static Vector2[] Shake(Vector2 strength, float seconds, int vibrato, float randomness)
    {
        var degrees = Chance.Between(0, 360);
        return Fading(seconds, vibrato, _ =>
        {
            // Builds on the swing before, so the swings must be made once each and in order.
            degrees += 180 + Chance.Between(-randomness, randomness);
            return strength * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
        });
    }

    private static Vector2[] Fading(float seconds, int vibrato, Func<int, Vector2> swingAt)
    {
        // One fewer than the legs, since the last leg leads back to rest. With 10 a second for 0.5
        // seconds there are 4 swings, weighted 1, 0.75, 0.5 and 0.25, and 5 legs.
        var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return [default, .. Enumerable.Range(0, swings).Select(i => swingAt(i) * (1 - (float)i / swings)), default];
    }

    private static Motion Through(this Node node, Vector2[] points, float seconds, Action<Vector2> add) =>
        node.Adding(seconds, t =>
        {
            var along = Math.Clamp(t, 0, 1) * (points.Length - 1);
            // At t = 1 this keeps to the last leg, so that leg + 1 is still a point.
            var leg = Math.Min((int)along, points.Length - 2);
            // The ease slows at both ends of each leg, which rounds the turns; the motion itself
            // is linear so that legs last equally long.
            return Vector2.Lerp(points[leg], points[leg + 1], Ease.InOutSine.At(along - leg));
        }, add).Eased(Ease.Linear);
}
