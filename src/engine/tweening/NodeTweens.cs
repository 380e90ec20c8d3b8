/*
 * Makes motions that change a node's position, scale, rotation or size over time. The moves to a
 * given end read their start when they first play and then overwrite the value at each step, so
 * two of them on one value compete. The relative ones go through Adding, which only adds
 * differences and so leaves room for other changes. What comes back is already registered to play,
 * and can still be given an ease, a delay or loops.
 */
namespace Engine.Tweening;

/// <summary>Tweens of a node's placement. "Local" is the parent's space; the other moves are in world space.</summary>
public static class NodeTweens
{
    public static Motion MoveTo(this Node node, Vector2 end, float seconds) =>
        node.Animate(seconds, () => node.Position, (start, t) => node.Position = Vector2.Lerp(start, end, t));

    /// <summary>
    /// Y is read afresh at each step, so another tween may change it meanwhile.
    /// </summary>
    public static Motion MoveXTo(this Node node, float x, float seconds) =>
        node.Animate(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds);

    public static Motion LocalMoveTo(this Node node, Vector2 end, float seconds) =>
        node.Animate(seconds, () => node.LocalPosition, (start, t) => node.LocalPosition = Vector2.Lerp(start, end, t));

    public static Motion LocalMoveXTo(this Node node, float x, float seconds) =>
        node.Animate(() => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Motion LocalMoveYTo(this Node node, float y, float seconds) =>
        node.Animate(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    /// <summary>A relative move that adds to whatever else moves the node.</summary>
    public static Motion MoveBy(this Node node, Vector2 offset, float seconds) =>
        node.Adding(seconds, t => offset * t, step => node.Position += step);

    /// <summary>
    /// The steps go to AnchoredPosition, while LocalMoveTo sets LocalPosition.
    /// </summary>
    public static Motion LocalMoveBy(this Node node, Vector2 offset, float seconds) =>
        node.Adding(seconds, t => offset * t, step => node.AnchoredPosition += step);

    /// <summary>Hops to <paramref name="end"/> along arcs of the given height.</summary>
    public static Motion JumpTo(this Node node, Vector2 end, float height, int jumps, float seconds) =>
        node.Animate(seconds, () => node.Position, (start, t) =>
        {
            // The share of the present hop, from 0 up to 1. With two jumps, t = 0.25 gives 0.5,
            // the top of the first hop, and t = 0.5 gives 0, the landing. Zero or fewer jumps
            // count as one.
            var hop = t * Math.Max(1, jumps) % 1;
            // The factor 4 makes the top equal to the height, as 0.5 * 0.5 is a quarter. At t = 1
            // the hop is 0, so the node lands exactly on the end.
            node.Position = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    public static Motion ScaleTo(this Node node, float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

    public static Motion ScaleTo(this Node node, Vector2 end, float seconds) =>
        node.Animate(seconds, () => node.LocalScale, (start, t) => node.LocalScale = Vector2.Lerp(start, end, t));

    public static Motion ScaleXTo(this Node node, float x, float seconds) =>
        node.Animate(() => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, x, seconds);

    public static Motion ScaleYTo(this Node node, float y, float seconds) =>
        node.Animate(() => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

    /// <summary>
    /// The change is added, not multiplied: 0.5 takes a scale of 2 to 2.5.
    /// </summary>
    public static Motion ScaleBy(this Node node, Vector2 change, float seconds) =>
        node.Adding(seconds, t => change * t, step => node.LocalScale += step);

    /// <summary>Turns to an angle the shortest way.</summary>
    public static Motion RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(seconds, () =>
            node.Rotation, (start, t) => node.Rotation = start + float.Ieee754Remainder(degrees - start, 360) * t);

    public static Motion SizeTo(this Node node, Vector2 end, float seconds) =>
        node.Animate(seconds, () => node.Size, (start, t) => node.Size = Vector2.Lerp(start, end, t));

    /// <summary>Applies a curve as a series of differences, so that several such tweens on one value add up.</summary>
    internal static Motion Adding(this Node node, float seconds, Func<float, Vector2> curve, Action<Vector2> add)
    {
        // Lives as long as the motion, across its loops. A reset asks for the share 0, and since
        // the curves used here are zero there, that takes back just what this tween has added.
        var applied = Vector2.Zero;
        return node.Animate(seconds, t =>
        {
            var offset = curve(t);
            // For an offset of 10, going from t = 0.4 to t = 0.7 adds 3.
            add(offset - applied);
            applied = offset;
        });
    }
}
