using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The run's seeded random source. Not for secrets.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> source = new(() => new Random(Run.Current.Options.Seed));

    public static float Between(float min, float max) => min + (max - min) * source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="end"/>.</summary>
    public static int Int(int min, int end) => end <= min ? min : source.Value.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public static void Shuffle<T>(List<T> items) => source.Value.Shuffle(CollectionsMarshal.AsSpan(items));
}

/// <summary>The bounds of a value that is drawn by chance.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Draw() => Chance.Between(Min, Max);

    public static implicit operator FloatRange(float exact) => new(exact, exact);
}
