namespace Workbench.Monkeys;

/// <summary>Draws from a random source of the script's own, which leaves the game's <see cref="Chance"/> alone.</summary>
public static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static bool OneIn(this Random dice, int throws) => dice.Next(throws) == 0;

    public static Vector2 PointIn(this Random dice, Vector2 size) => size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
