namespace Workbench.Handwriting;

/// <summary>How a simulated child moves the pen.</summary>
/// <param name="Speed">Units a second along the stroke.</param>
/// <param name="Wobble">The furthest that the pen strays from the stroke's median.</param>
public sealed record Penmanship(float Speed = 900, float Wobble = 8)
{
    /// <summary>Where the pen is in each frame of a stroke. It drifts to either side in a slow wave.</summary>
    public List<Vector2> Follow(List<Vector2> median, Random random)
    {
        var (phase, wavelength) = (random.NextSingle() * float.Tau, 250 + 350 * random.NextSingle());
        var length = LengthOf(median);
        var frames = Math.Max(1, (int)float.Ceiling(length / Speed * Time.FramesPerSecond));
        return [.. Enumerable.Range(0, frames + 1).Select(frame => PenAt(length * frame / frames))];

        Vector2 PenAt(float way)
        {
            // The heading is taken over a stretch, so that the drift turns a corner gradually.
            var heading = PointAt(median, way + 40) - PointAt(median, way - 40);
            var aside = heading == Vector2.Zero ? heading : Vector2.Normalize(new(-heading.Y, heading.X));
            return PointAt(median, way) + aside * Wobble * float.Sin(phase + float.Tau * way / wavelength);
        }
    }

    private static float LengthOf(List<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    private static Vector2 PointAt(List<Vector2> line, float way)
    {
        if (way <= 0) return line[0];
        for (var i = 1; i < line.Count; i++)
        {
            var leg = Vector2.Distance(line[i - 1], line[i]);
            if (way <= leg) return Vector2.Lerp(line[i - 1], line[i], way / leg);
            way -= leg;
        }

        return line[^1];
    }
}
