namespace Game.Frame.Fitters;

public static class TransparencySortGraphicsHelper
{
    /// <summary>Orders things in the world mainly by height: what stands lower on the screen is nearer.</summary>
    public static void Install() => Sorting.Axis = new(-0.1f, 1, -0.49f);
}
