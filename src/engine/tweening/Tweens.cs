namespace Engine.Tweening;

/// <summary>The tweens under way, and the general ways to make one. The default ease is quadratic out.</summary>
public static class Tweens
{
    private static readonly RunLocal<List<Tween>> playing = new(() => []);

    public static Sequence Sequence(this Node owner) => new(owner);

    /// <summary>Calls <paramref name="apply"/> with the eased share of the way, from 0 to 1.</summary>
    public static Motion Animate(this Node owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    /// <summary>Takes any number from its present value to <paramref name="end"/>.</summary>
    public static Motion Animate(this Node owner, Func<float> get, Action<float> set, float end, float seconds) =>
        owner.Animate(seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    /// <summary>
    /// Reads a start value when the tween first plays, then hands it to every call of <paramref name="apply"/>.
    /// </summary>
    public static Motion Animate<T>(this Node owner, float seconds, Func<T> read, Action<T, float> apply) =>
        new(owner, seconds, () =>
        {
            var start = read();
            return t => apply(start, t);
        });

    /// <summary>Ends the tweens of the node and its components, and the sequences it owns, where they stand.</summary>
    public static void KillTweens(this Node target)
    {
        foreach (var tween in playing.Value)
            if (tween.Target == target && !tween.IsAdopted) tween.Kill();
    }

    /// <summary>
    /// A tween that will end is under way on the node or one above it, or an animator there plays such a state: the node
    /// is still coming into its place.
    /// </summary>
    public static bool IsSettling(this Node node)
    {
        foreach (var tween in playing.Value)
            if (!tween.IsDone && float.IsFinite(tween.FullDuration) && node.IsWithin(tween.Target)) return true;
        for (var up = node; up is not null; up = up.Parent)
            if (up.Get<Animator>() is { IsSettling: true }) return true;
        return false;
    }

    /// <summary>Ends every tween but those of animators.</summary>
    public static void KillAll()
    {
        foreach (var tween in playing.Value)
            if (!tween.IsAdopted) tween.Kill();
    }

    internal static void Add(Tween tween) => playing.Value.Add(tween);

    internal static void Advance()
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (!tweens[i].IsAdopted) Advance(tweens[i]);
        tweens.RemoveAll(static tween => tween.IsDone || tween.IsAdopted);
    }

    internal static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsDone) tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Fault($"A tween of {tween.Target}", exception);
        }
    }
}
