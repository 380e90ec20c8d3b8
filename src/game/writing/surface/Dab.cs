namespace WritePanel;

/// <summary>One touch of the brush: where, from the middle of the paper, and how large beside the brush's picture.</summary>
public readonly record struct Dab(Vector2 Position, float Scale)
{
    public static Dab Lerp(Dab from, Dab to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Scale, to.Scale, t));
}
