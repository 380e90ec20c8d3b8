/*
 * Turns the share of a tween's time that has passed into the share of its change to show. At
 * settles the ends itself, giving 0 up to the start and 1 from the end on, so the formulas only
 * see what lies between. Out and InOut derive further curves by calling At again with a mirrored
 * or doubled time.
 */
namespace Engine.Tweening;

public enum Ease
{
    /// <summary>
    /// OutQuad must stay first: a Motion that was never given an ease holds the zero value, which
    /// is this one.
    /// </summary>
    OutQuad, Linear, InQuad, InOutQuad, InSine, OutSine, InOutSine, InCubic, OutCubic, InOutCubic, InQuart, OutQuart,
    InQuint, OutQuint, InExpo, OutExpo, InCirc, OutCirc, InBack, OutBack, InOutBack, OutElastic, InBounce, OutBounce, Flash,
}

public static class Eases
{
    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - float.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InBounce => Out(Ease.OutBounce, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t, // A single flash is an even ramp.
    };

    /// <summary>
    /// Runs the other curve backwards from its end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease mirrored, float t) => 1 - mirrored.At(1 - t);

    /// <summary>
    /// The halves meet at 0.5, because At(1) is 1.
    /// </summary>
    private static float InOut(Ease first, float t) => t < 0.5f ? first.At(2 * t) / 2 : 1 - first.At(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, height) =
            x switch { < 1 => (0f, 1f), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        // Neighbouring arcs meet at 1: for x = 1 the second gives 1 - 1/4 + 0.25.
        return 1 - height + (x - top) * (x - top);
    }
}
