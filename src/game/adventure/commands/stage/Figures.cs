namespace StoryExt;

/// <summary>What the commands that work on animated figures share.</summary>
public static class Figures
{
    public static Rig Figure(this Arguments args, out Node named) => args.Part<Rig>("is not an animated figure", out named);

    /// <summary>Turns a figure to the right for a positive direction, and to the left for a negative one.</summary>
    public static void Face(this Rig figure, float direction)
    {
        if (direction * figure.Node.WorldScale.X < 0) figure.Node.LocalScale *= new Vector2(-1, 1);
    }

    public static IEnumerable<string> Lacks(RigData? rig, params string[] animations) =>
        from animation in animations
        where rig?.Animations.ContainsKey(animation) == false
        select $"the rig \"{rig!.Name}\" has no animation \"{animation}\"";
}
