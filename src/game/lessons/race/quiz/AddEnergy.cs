/*
 * Sends a volley of sparks from one node to another and ends it with a burst. Add launches them
 * one by one, each on a Sequence of its own, and Burst is appended to the last. Sparks are
 * borrowed from energyPool and handed back after fading, while the one boom node moves to the
 * target and returns.
 */
namespace RPG.Module.Effect;

/// <summary>The reward for a right answer: six sparks leap to the runner, and a burst swells and fades there.</summary>
public sealed class AddEnergy : Component
{
    public ObjPool energyPool = null!;
    public Node boom = null!;

    public IEnumerator Add(Node startTrans, Node endTrans)
    {
        // The heights must differ, since the last spark is recognised by its height after the
        // shuffle.
        List<float> heights = [-3, -2, -1, 1, 2, 3];
        ArrayUtil.RandomSort(ref heights);
        boom.Scaled(0);
        Sequence flight = null!;
        foreach (var height in heights)
        {
            flight = Spark(startTrans, endTrans, height);
            if (height == heights[^1]) Burst(flight, endTrans);
            yield return Wait.Seconds(0.08f);
        }
        // The last sequence includes the burst, so a caller that waits for Add waits for both,
        // about 2.1 seconds in all.
        yield return flight;
    }

    private Sequence Spark(Node from, Node to, float height)
    {
        // A spark from the pool still has the alpha of 0 that its last flight left, hence the
        // fresh colour.
        var spark = energyPool.GetObj(Node).Giving(out Image image);
        (spark.Position, image.Color) = (from.Position, Color.White);
        // The jump aims at where the target was at launch; on landing the spark becomes its child,
        // so it stays with a runner that moves on.
        return Node.Sequence()
            .Append(spark.JumpTo(to.Position, height, 1, 0.1f))
            .Call(() => to.Add(spark).At(0, 0))
            .Append(spark.PunchScale(new(0.2f), 0.2f, vibrato: 6))
            .Append(image.FadeTo(0, 0.1f))
            .Call(() => energyPool.Recycle(Node.Add(spark)));
    }

    private void Burst(Sequence flight, Node at)
    {
        var image = boom.Need<Image>();
        flight.Call(() => at.Add(boom).At(0, 0).Scaled(0).Active = true)
            .Append(boom.ScaleTo(1.2f, 0.3f)).Join(image.FadeTo(1, 0.1f))
            .Append(boom.ScaleTo(0, 0.1f))
            .Append(boom.ScaleTo(20, 0.1f)).Join(image.FadeTo(0.1f, 0.1f))
            .Wait(0.1f)
            .Append(boom.PunchScale(new(0.1f), 0.2f, vibrato: 4))
            .Append(boom.ScaleTo(0, 0.5f).Eased(Ease.OutQuint)).Join(image.FadeTo(1, 0.4f))
            .Call(() => Node.Add(boom.Hidden()));
    }
}
